using System.Globalization;
using System.Text;
using static DadidiZudu.Platform.DeviceLanguage;

namespace DadidiZudu;

public static partial class LanguageWizard
{
    const int ShortestLine = 12, LongestRun = 16;

    /// <summary>Marks that may not begin a line.</summary>
    public static readonly IReadOnlyList<char> followingCharacters =
        [.. ")]｝〕〉》」』】〙〗〟’”｠»ヽ‐゠–〜?!‼⁇⁈⁉・、%,.:;。！？］）：；＝}¢°†‡℃〆％，．"];

    /// <summary>Marks that may not end a line.</summary>
    public static readonly IReadOnlyList<char> leadingCharacters = [.. "([｛〔〈《「『【〘〖〝‘“｟«$—…‥［（{£¥々〇〉》」＄｠￥￦ #"];

    /// <summary>Puts spaces where a line may break, in the languages that write few or none.</summary>
    public static string BreakLines(string text)
    {
        if (currentLanguage is not (Japanese or ChineseSimplified or Chinese or ChineseTraditional or Korean or Thai))
            return text;
        for (var i = ShortestLine - 1; i + 1 < text.Length; i++)
        {
            if (!followingCharacters.Contains(text[i]) || !leadingCharacters.Contains(text[i + 1])) continue;
            text = text.Insert(i + 1, " ");
            i += 2;
        }

        return string.Join(' ', text.Split(' ').Select(BreakRun));
    }

    static string BreakRun(string run)
    {
        Log.Info($"{run}        {run.Length}");
        if (run.Length <= LongestRun) return run;
        var breaks = run.Length / LongestRun;
        var step = run.Length / (breaks + 1);
        var broken = new StringBuilder();
        for (int at = 0, made = 0, length; at < run.Length; at += length)
        {
            if (made < breaks && at >= (made + 1) * step)
            {
                broken.Append(' ');
                made++;
            }

            length = UnbreakableLength(run, at);
            broken.Append(run, at, length);
        }

        return broken.ToString();
    }

    // A space must not part a letter from its marks, the halves of a surrogate pair, or a tag.
    static int UnbreakableLength(string run, int at) =>
        run[at] == '<' && run.IndexOf('>', at) is > 0 and var end ? end - at + 1 : StringInfo.GetNextTextElementLength(run, at);
}
