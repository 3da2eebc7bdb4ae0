/*
 * Adds a panel with a save-filling button and a coin heap for slow taps to the HUD.
 */
namespace DadidiZudu;

/// <summary>The cheats. Without the developer setting they are not even built.</summary>
public static class DeveloperTools
{
    public static void AddTo(GameScene scene)
    {
        if (!GameSettings.Current.Developer) return;
        // GetAllItems hides its node unless show is set, and needs the Group added below.
        var panel = new GetAllItems { show = true };
        scene.Hud.Add(new Node("DeveloperPanel",
                Kit.Button("GetAllItems", Words.Fixed("Get it all"), panel.GetItemsAndCurrency, Palette.Lilac, 320, 96, "Key"))
            .At(0, 720).With(new Group()).With(panel));
        scene.Hud.Add(Kit.IconButton("CheatHeap", "CoinHeap", null, Palette.Lilac, 104).At(240, 720).With(new CheatingForVorn()));
    }
}
