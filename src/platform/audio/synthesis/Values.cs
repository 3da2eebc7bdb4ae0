using System.Globalization;

namespace DadidiZudu.Platform.Synthesis;

/// <summary>Reads the words of a recipe. A bad one throws, and the parser adds the line.</summary>
internal static class Values
{
    public static float Number(string text, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"'{text}' should be a number from {least} to {most}"));

    public static int Count(string text, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value >= 1 && value <= most
            ? value
            : throw new FormatException($"'{text}' should be a whole number from 1 to {most}");

    public static float Duration(string text) => Number(text, 0.001f, 30);

    public static T Choice<T>(string text) where T : struct, Enum =>
        text.All(char.IsAsciiLetter) && Enum.TryParse(text, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"'{text}' should be one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    public static T[] List<T>(string text, Func<string, T> read, char separator = ',') =>
        Array.ConvertAll(text.Split(separator), read.Invoke);

    /// <summary>A note's name, or a frequency.</summary>
    public static float Hertz(string text) => text is [>= 'A' and <= 'Z', ..] ? Hertz(Key(text)) : Number(text, 1, 20000);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A note's name as a count of semitones, with middle C (C4) at 60.</summary>
    public static int Key(string text) => PitchClass(text, out string rest) is int pitch && rest is [>= '0' and <= '8']
        ? pitch + 12 * (rest[0] - '0' + 1)
        : throw new FormatException($"'{text}' should be a note such as C4, F#5 or Bb3");

    /// <summary>The semitones above C of the letter and accidental that the text starts with, if it does.</summary>
    public static int? PitchClass(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return null;
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(text[0]) + accidental;
    }
}
