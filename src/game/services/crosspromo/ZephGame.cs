/*
 * Turns the server's JSON reply into game records. ZephGames.Parse reads the text and runs
 * ZephGame.Read on the entries of its games list. The records then offer the store link for the
 * running platform, and colours that are parsed on each call.
 */
using System.Text.Json;
using DadidiZudu;

namespace Zephmoor.CrossPromotion;

/// <summary>One of our games, as the server lists it. The names are the wire's.</summary>
public sealed record ZephGame(int pk, int order, int cross_promotion, string name, string slug, string colorBG, string colorFG,
    string logo, string storeIcon, string socialImage, string crossPromo, string intersitial, string description,
    string androidLink, string iOSLink)
{
    public string StoreLink => OperatingSystem.IsAndroid() ? androidLink : iOSLink;

    public Color ColorBG() => ColorOf(colorBG);
    public Color ColorFG() => ColorOf(colorFG);

    /// <summary>
    /// Arguments go by position and many are strings, so a swapped pair would still compile. Keep
    /// them in the order of the record.
    /// </summary>
    internal static ZephGame Read(JsonElement json) => new(
        json.Number("pk"), json.Number("order"), json.Number("cross_promotion"), json.Text("name"), json.Text("slug"),
        json.Text("colorBG"), json.Text("colorFG"), json.Text("logo"), json.Text("storeIcon"), json.Text("socialImage"),
        json.Text("crossPromo"), json.Text("intersitial"), json.Text("description"),
        json.Text("androidLink"), json.Text("iOSLink"));

    // White for a text that names no colour.
    static Color ColorOf(string html)
    {
        // Short forms double each digit, so #f80 becomes ff8800. A text like #12 fits no length,
        // falls through to the names and ends as white.
        if (html is ['#', .. { Length: 3 or 4 or 6 or 8 } digits] && digits.All(char.IsAsciiHexDigit))
            return Color.Hex(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        var named = System.Drawing.Color.FromName(html);
        return named.IsKnownColor ? new(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f) : Color.White;
    }
}

public sealed record ZephGames(List<ZephGame>? games)
{
    public static ZephGames? Parse(string text) => WireJson.Read(text, json => new ZephGames(json.List("games", ZephGame.Read)));
}
