using System.Globalization;
using System.Text.RegularExpressions;

namespace DadidiZudu.Platform;

/// <summary>One UTF-16 unit to show, with its index in the label's text and its size as a share of the label's.</summary>
readonly record struct Letter(char Value, int Source, Color? Color, Sprite? Sprite, float Scale = 1);

/// <summary>
/// The tags that labels know: &lt;sprite=N&gt; shows the picture "Sprites/Inline/N", &lt;color=#rrggbb&gt;…&lt;/color&gt;, and
/// &lt;size=-N&gt;…&lt;/size&gt; or &lt;size=+N&gt;…&lt;/size&gt;, which make what they hold so many units smaller or larger than
/// the label's font size.
/// </summary>
public static partial class Markup
{
    internal const char SpriteStandIn = '\uFFFC';

    const char EscapedBracket = '\uE000';

    /// <summary>Makes text that a player or a server wrote safe to put beside tags: it is drawn as it stands.</summary>
    public static string Literal(string text) => text.Replace('<', EscapedBracket);

    internal static List<Letter> Parse(string text, bool tags, float fontSize)
    {
        var letters = new List<Letter>(text.Length);
        Color? color = null;
        var scale = 1f;
        for (var i = 0; i < text.Length; i++)
        {
            if (tags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (tag.Groups["sprite"] is { Success: true } number)
                    letters.Add(new(SpriteStandIn, i, null, Assets.Picture($"Sprites/Inline/{number.Value}"), scale));
                else if (tag.Groups["size"] is { Success: true } change)
                    scale = Math.Max(0.1f, 1 + int.Parse(change.Value, CultureInfo.InvariantCulture) / fontSize);
                else if (tag.Value == "</size>") scale = 1;
                else color = tag.Groups["color"] is { Success: true } hex ? Color.Hex(hex.Value) : null;
                i += tag.Length - 1;
            }
            else if (text[i] == ' ' && tags && i > 0 && text[i - 1] == ' ') continue;
            else if (text[i] == '\n' || char.GetUnicodeCategory(text[i]) != UnicodeCategory.Control)
                letters.Add(new(text[i] == EscapedBracket ? '<' : text[i], i, color, null, scale));
        }

        return letters;
    }

    [GeneratedRegex(@"\G<(?:sprite=(?<sprite>\d+)|color=(?<color>#[0-9a-fA-F]{6})|/color|size=(?<size>[+-]\d{1,3})|/size)>")]
    private static partial Regex Tag();
}
