/*
 * Decides whether the heart and photo buttons show at home, and opens or closes the hint beside
 * the heart. AddTo wires the heart and the hint to the same toggle, and enabling the component
 * works out the buttons again from the trip count and the current room. The scene's happiness
 * heart and active pet must be built first.
 */
namespace DadidiZudu;

/// <summary>The buttons that are there while the pet is at home.</summary>
public sealed class InsideUI : Component
{
    public required Node heart, dialog;

    /// <summary>Open and shut the heart's hint.</summary>
    public required OpenOnCall dialogOpener;

    public required WindowExit dialogExit;

    /// <summary>The photo button.</summary>
    public Node? camera;

    public static void AddTo(GameScene scene)
    {
        var heart = scene.Happiness.Heart;
        var bubble = Kit.Card(640, 300, radius: 56, lip: 10).At(230, 270).Holding(
            Kit.Art("UI/Guide/Tail").At(-230, -150),
            Kit.Text(Game.rowIds.tutorial_mood, 570, 250, 42));
        var dialog = new Node("HeartHint", bubble.With(new TapArea())).At(heart.LocalPosition).Hidden().With(ScaleTweener.Pop());
        // The hub keeps a reference because EnableRoomSelector hides these buttons through it.
        var inside = scene.Hub.UI = new InsideUI
        {
            heart = heart, dialog = dialog,
            dialogOpener = heart.Add(new OpenOnCall { toOpen = dialog }),
            dialogExit = dialog.Add(new WindowExit { WindowToClose = dialog }),
        };
        heart.Add(new Button(inside.HeathDialogShow));
        dialog.Add(new Button(inside.HeathDialogShow));
        scene.ActivePet.dogInHouse.Holding(dialog).With(inside);
    }

    public void UpdateShareButtons() => camera?.SetActive(RoomController.CurrentRoomID > 0);

    /// <summary>Hides the buttons, whatever the argument.</summary>
    public void HideShow(bool show)
    {
        heart.SetActive(false);
        camera?.SetActive(false);
    }

    public void HeathDialogShow()
    {
        heart.Bump(0.15f);
        // The hint's real state decides, so a tap on either the heart or the bubble closes an open
        // hint and otherwise opens it.
        if (dialog.ActiveInTree) dialogExit.CallClose();
        else dialogOpener.OpenObj();
    }

    protected override void OnEnable()
    {
        var trips = PetTravelController.TravelCount;
        // No trips: no heart. From 1 to 5 trips it shows in any room; from 6 it shows in every
        // room but room 0.
        heart.SetActive(trips > 5 ? RoomController.CurrentRoomID != 0 : trips > 0);
        // Without a second room the camera is left as it was.
        if (TripGates.HasSecondRoom) UpdateShareButtons();
    }
}
