using System.Globalization;
using System.Text.RegularExpressions;

namespace DadidiZudu.Platform;

/// <summary>One UTF-16 unit to show, with its index in the label's text.</summary>
readonly record struct Letter(char Value, int Source, Color? Color, Sprite? Sprite);

/// <summary>
/// The tags that labels know: &lt;sprite=N&gt; shows the picture "Sprites/Inline/N", and &lt;color=#rrggbb&gt;…&lt;/color&gt;.
/// </summary>
public static partial class Markup
{
    internal const char SpriteStandIn = '\uFFFC';

    const char EscapedBracket = '\uE000';

    /// <summary>Makes text that a player or a server wrote safe to put beside tags: it is drawn as it stands.</summary>
    public static string Literal(string text) => text.Replace('<', EscapedBracket);

    internal static List<Letter> Parse(string text, bool tags)
    {
        var letters = new List<Letter>(text.Length);
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (tags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (tag.Groups["sprite"] is { Success: true } number)
                    letters.Add(new(SpriteStandIn, i, null, Assets.Picture($"Sprites/Inline/{number.Value}")));
                else color = tag.Groups["color"] is { Success: true } hex ? Color.Hex(hex.Value) : null;
                i += tag.Length - 1;
            }
            else if (text[i] == ' ' && tags && i > 0 && text[i - 1] == ' ') continue;
            else if (text[i] == '\n' || char.GetUnicodeCategory(text[i]) != UnicodeCategory.Control)
                letters.Add(new(text[i] == EscapedBracket ? '<' : text[i], i, color, null));
        }

        return letters;
    }

    [GeneratedRegex(@"\G<(?:sprite=(?<sprite>\d+)|color=(?<color>#[0-9a-fA-F]{6})|/color)>")]
    private static partial Regex Tag();
}
