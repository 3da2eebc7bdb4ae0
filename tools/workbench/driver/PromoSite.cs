/*
 * Builds the responses of a promotion server as a dictionary from path to bytes: one JSON list of
 * games and the three pictures that its entries link to.
 */
using System.Text;
using System.Text.Json;

namespace DadidiZudu.Workbench;

/// <summary>What a server with a list of games would hold, by path.</summary>
public static class PromoSite
{
    public const string ListPath = "/api/game/";

    public static string LinkOf(string name) => $"https://store.example/{name.Replace(" ", "")}";

    /// <summary>
    /// The site goes straight before paths that begin with a slash, so it must not end in one. The
    /// anonymous property names become the JSON keys as they are spelt, so renaming one changes the
    /// format.
    /// </summary>
    public static Dictionary<string, byte[]> Pages(string site, params (string Name, int Priority)[] games)
    {
        var list = JsonSerializer.Serialize(new
        {
            games = games.Select(game => new
            {
                name = game.Name, cross_promotion = game.Priority, androidLink = LinkOf(game.Name), iOSLink = LinkOf(game.Name),
                storeIcon = site + "/icon", socialImage = site + "/wide", crossPromo = site + "/wide",
                intersitial = site + "/tall",
            }),
        });
        return new()
        {
            [ListPath] = Encoding.UTF8.GetBytes(list),
            ["/icon"] = Png("UI/AppIcon"), ["/wide"] = Png("Rooms/Room_5/Backdrop"), ["/tall"] = Png("Splash/Landscape"),
        };
    }

    static byte[] Png(string path)
    {
        var picture = GameDriver.Content.Picture(path)!;
        // Scales to a width of 400 pixels: a picture 800 wide is drawn at 0.5.
        return picture.Rasterize(400 / picture.Bounds.Width).EncodePng();
    }
}
