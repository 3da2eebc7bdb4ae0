namespace DadidiZudu;

/// <summary>The pet on a room's picture: at home, back with something, or running while its trip counts down.</summary>
public sealed class RoomTripView : Component
{
    public required PetAvatarUI uiDog;
    public required Node uiDogAlert, counter, roomAlert;
    public required Label counterTxt;
    public required Image timerUI;

    Routine? dogAndCounter;

    public static Node Build(out RoomTripView view) => new Node("Trip",
            PetAvatarUI.Build(out var pet, "RoomPet").At(235, -262).Scaled(0.46f)
                .Holding(Kit.Badge(130).Named("PetIsBack").At(-250, 480).As(out var petAlert)),
            Kit.Card(380, 110, radius: 55).Named("TripCounter").At(140, -180).As(out var counter).Holding(
                Kit.Picture(null, 150, 150).At(-120, 20).Its(out Image runner),
                Kit.Label(210, 90).At(60, 0).Its(out Label seconds)),
            Kit.Badge(96).Named("RoomAlert").At(345, 245).As(out var roomAlert))
        .With(view = new()
        {
            uiDog = pet, uiDogAlert = petAlert, counter = counter, roomAlert = roomAlert, counterTxt = seconds, timerUI = runner,
        });

    public void Show(int room) => Restart(ref dogAndCounter, Follow(room));

    IEnumerable<Wait> Follow(int room)
    {
        var (keys, pet) = (TripKeys.Of(room), RoomPet.IdIn(room));
        uiDog.SetDog(pet, room);
        for (var frame = 0; WorldTravel.IsStillOut(room); frame++)
        {
            ShowState(away: true, back: false);
            var end = DateEvents.GetDate(keys.ReturnTime);
            counterTxt.UpdateText(TimeLeftText.Trip(end) + "s");
            ShowRunner(room, pet, frame, (end - Clock.TrustedNow).TotalSeconds / Prefs.GetInt(keys.Seconds));
            yield return Wait.Seconds(0.25f);
        }

        ShowState(away: false, back: WorldTravel.HasComeBack(room));
    }

    // The gait changes with each leg of the trip, and for the last two the pet is heading home.
    void ShowRunner(int room, int pet, int frame, double shareLeft)
    {
        var leg = shareLeft switch { < 0.2 => 3, < 0.45 => 2, < 0.7 => 1, _ => 0 };
        timerUI.Sprite = ItemManager.GetSpriteForCatTimer(PetPictures.RunFrames[leg % 2 + frame % 2 * 2], pet, room);
        timerUI.Node.Scaled(leg < 2 ? 1 : -1, 1);
    }

    // A pet at home carries no mark either, or the page before would leave its own on this one.
    void ShowState(bool away, bool back)
    {
        uiDog.Node.SetActive(!away);
        counter.SetActive(away);
        uiDogAlert.SetActive(back);
        roomAlert.SetActive(back);
    }
}
