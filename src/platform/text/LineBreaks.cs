using System.Globalization;
using System.Runtime.CompilerServices;
using ICU4N.Text;

namespace DadidiZudu.Platform;

/// <summary>Where a line may end. Most scripts break at spaces; Thai, Chinese and Japanese need a dictionary and rules.</summary>
public static class LineBreaks
{
    static readonly Lazy<BreakIterator> Rules = new(() => BreakIterator.GetLineInstance(new CultureInfo("th")));

    /// <summary>Loads the rules off the main thread, ahead of the first text in a script that needs them.</summary>
    public static void Prepare(Script script)
    {
        if (script is not (Script.Latin or Script.Korean) && !Rules.IsValueCreated) Task.Run(() => Boundaries("แมว猫"));
    }

    /// <summary>For each letter, whether a line may begin with it.</summary>
    internal static bool[] Find(string text)
    {
        var starts = text.Any(IsUnspaced) ? Boundaries(text) : new bool[text.Length + 1];
        for (var i = 1; i < text.Length; i++)
        {
            starts[i] |= text[i] != ' ' && (text[i - 1] == ' ' || (text[i - 1] == '-' && char.IsLetter(text[i])));
            starts[i] &= !(IsKatakana(text[i - 1]) && IsKatakana(text[i]));
        }

        return starts;
    }

    /// <summary>
    /// Texts in these scripts may carry spaces that only offer a break. Lines break well without them,
    /// so they are not drawn between Chinese or Japanese letters, nor inside a Thai word.
    /// </summary>
    internal static void DropBreakingSpaces(List<Letter> letters)
    {
        if (!letters.Exists(letter => letter.Value == ' ') || !letters.Exists(letter => IsUnspaced(letter.Value))) return;
        var solid = letters.FindAll(letter => letter.Value != ' ');
        var wordStarts = Boundaries(string.Concat(solid.Select(letter => letter.Value)));
        for (int i = letters.Count - 1, next = solid.Count; i > 0; i--)
        {
            if (letters[i].Value != ' ') next--;
            else if (next > 0 && next < solid.Count && (solid[next - 1].Value, solid[next].Value) is var (before, after)
                && IsUnspaced(before) && IsUnspaced(after) && !(IsThai(after) && wordStarts[next]))
                letters.RemoveAt(i);
        }
    }

    static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>A word written in katakana is a borrowed word, and is kept whole on its line. The middle dot parts two.</summary>
    static bool IsKatakana(char c) => c is (>= '\u30A1' and <= '\u30FA') or '\u30FC' or (>= '\uFF66' and <= '\uFF9F');

    static bool IsUnspaced(char c) =>
        IsThai(c) || c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    // Kept out of its callers, so that the library is loaded only when one of these scripts is met.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool[] Boundaries(string text)
    {
        var starts = new bool[text.Length + 1];
        lock (Rules)
        {
            var rules = Rules.Value;
            rules.SetText(text);
            for (var at = rules.Next(); at != BreakIterator.Done; at = rules.Next()) starts[at] = true;
        }

        return starts;
    }
}
