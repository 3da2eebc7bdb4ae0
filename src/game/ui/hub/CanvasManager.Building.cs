/*
 * Builds the hub component with its two HUD groups, notification area and pointing hands, and
 * hands it back for the features to fill.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    /// <summary>
    /// Sorting orders within Layer.UI: the currency group gets 350 and the screen hand 450, so keep
    /// the hand's the higher.
    /// </summary>
    const int AboveWindows = 350, AboveBalloons = 450;

    /// <summary>The hub with its empty HUD groups, which the features fill.</summary>
    public static CanvasManager CreateIn(GameScene scene)
    {
        var hub = new CanvasManager
        {
            UpperGroup = scene.Hud.Add(new Node("UpperGroup")).Add(new Group()),
            CurrencyGroup = scene.Hud.Add(new Node("CurrencyGroup").Sorted(Layer.UI, AboveWindows)).Add(new Group()),
            NotificationsArea = scene.Hud.Add(new Node("NotificationsArea").Hidden()),
            Hand = scene.Guide.Add(TappingHand.Build("Hand").Sorted(Layer.UI, AboveBalloons).Hidden()),
            WorldHand = scene.World.Add(TappingHand.Build("WorldHand").Sorted(Layer.UI, 150).Hidden()),
        };
        // LockOnNewCat walks this list, so a group left out of it keeps its taps unchanged there.
        hub.lockCanvasNewCat.AddRange(hub.UpperGroup, hub.CurrencyGroup);
        scene.Systems.Add(new Node("CanvasManager").With(hub));
        return hub;
    }
}
