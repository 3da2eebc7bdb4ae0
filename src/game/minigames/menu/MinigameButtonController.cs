/*
 * Builds a menu row that holds both its open and its locked look, and switches between them by the
 * state of its room. Build hands the parts to the controller, and Configure has to be called to
 * bring the row up to date, as the menu does whenever it is enabled.
 */
namespace DadidiZudu;

/// <summary>A game's row on the menu. It opens with its room.</summary>
public sealed class MinigameButtonController : Component
{
    public int asociatedRoomID = 1;
    public required Node unlockedImage, lockedImage, lockedText;
    public required AnimatedButton buttonComponent;

    public static Node Build(MinigameEntry game, Color color, Action play)
    {
        var unlockHint = new Words(() =>
            $"{LanguageWizard.GetGameText(Game.rowIds.Unlock_minigame)}\n{LanguageWizard.GetGameRoomName(game.Room)}");
        // The Mist card, the cover and its frame stay in both states. The title is laid out twice,
        // once in Open and once in LockedText, as one of the two is hidden.
        var face = Kit.Card(820, 200, Palette.Mist, lip: 12).Holding(
            new Node("Open",
                Kit.Card(820, 200, color, lip: 12),
                Kit.Text(game.Title, 384, 160, 56).Outlined().At(76, 0),
                Kit.Card(92, 92, Palette.Cream, 46).At(342, 0).Holding(Kit.Icon("Right", 52).At(3, 0))).As(out var open),
            Kit.Panel(250, 182, Palette.Ink, 34).At(-276, 0),
            new Node("Cover", Kit.Picture(game.Cover, 240, 172)).Sized(238, 170).With(new Mask(28)).At(-276, 0),
            Kit.Panel(238, 170, Palette.Veil, 28).Named("Locked").At(-276, 0).Holding(Kit.Icon("Lock", 96)).As(out var locked),
            new Node("LockedText",
                Kit.Text(game.Title, 510, 70, 48, color: Palette.Ink.WithAlpha(0.55f)).At(0, 46),
                Kit.Text(unlockHint, 510, 96, 36).At(0, -38)).At(126, 0).As(out var hint));
        return Kit.Tappable($"Play{game.Name}", play, face).Its(out AnimatedButton button).With(new MinigameButtonController
        {
            asociatedRoomID = game.Room, unlockedImage = open, lockedImage = locked, lockedText = hint, buttonComponent = button,
        });
    }

    public void Configure()
    {
        var unlocked = RoomController.IsRoomUnlocked(asociatedRoomID);
        unlockedImage.SetActive(unlocked);
        lockedImage.SetActive(!unlocked);
        lockedText.SetActive(!unlocked);
        // A locked row can be seen but not played.
        buttonComponent.Enabled = unlocked;
    }
}
