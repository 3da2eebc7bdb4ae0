using System.Globalization;

namespace DadidiZudu;

/// <summary>
/// A text that came from outside the game, from the save or a server, may be of any length: it is cut to size where it is
/// shown or logged, since shaping or writing megabytes would hold up the frames and the way out.
/// </summary>
public static class StrangersText
{
    /// <summary>What a log line quotes of such a text.</summary>
    public const int LongestQuote = 80;

    /// <summary>As much of a stranger's text as there is room for.</summary>
    public static string Shortened(this string text, int length) =>
        text.Length <= length ? text : text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)] + "...";

    public static string Quoted(this string text) => text.Shortened(LongestQuote);

    /// <summary>At most that many characters as a reader counts them, a letter with its marks being one.</summary>
    public static string FirstCharacters(this string text, int count)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        for (var i = 0; i < count; i++)
            if (!characters.MoveNext()) return text;
        return text[..characters.ElementIndex] + characters.GetTextElement();
    }
}
