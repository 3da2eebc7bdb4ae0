namespace DadidiZudu;

/// <summary>Counts the rooms with a trip under way. At three, an explanation takes the place of the send button.</summary>
public sealed class StealSendCounter(AnimatedButton sendButton, Label count, Node explinationButton) : Component
{
    public const int MostTrips = 3;

    public int Sended { get; private set; }

    public static void AddTo(GameScene scene)
    {
        var (popUps, row) = (scene.PopUps, scene.CareMenu.After);
        var explanation = popUps.Add(Kit.Window("TooManyOut", 840, 500, null, popUps.Back,
            Kit.Label(680, 220, 54).With(new LanguageLocalize { id = nameof(Game.rowIds.Max_Three_Dogs) }).At(0, 65),
            Kit.Button("Ok", Game.rowIds.General_Ok, popUps.Back).At(0, -135)));
        var why = Kit.TileButton("WhyNotOut", "Lock", Game.rowIds.Dog_Act_Go,
            () => popUps.OpenPopUp(explanation), Palette.Mist, 240);
        var place = row.GoOut.LocalPosition;
        row.Node.Holding(
                why.At(place).Hidden(),
                Kit.Label(120, 60, 44).Named("TripsOut").Outlined().At(place + new Vector2(84, 82)).Its(out Label count))
            .With(new StealSendCounter(row.GoOut.Require<AnimatedButton>(), count, why));
    }

    public void SetStealButton(bool status) => sendButton.interactable = status;

    protected override void OnEnable()
    {
        // A trip counts by its mark, not by the text of its return date: a date that was spoilt on the disk would otherwise
        // take the send button away for good.
        var travelled = RoomController.GetUnlockedRooms().Select(TripKeys.Of)
            .Where(trip => Prefs.HasKey(trip.ReturnTime)).ToList();
        Sended = travelled.Count(trip => trip.IsOpen);
        count.Node.SetActive(travelled.Count >= MostTrips && Sended > 0);
        count.Text = $"{Sended}/{MostTrips}";
        sendButton.Node.SetActive(Sended < MostTrips);
        explinationButton.SetActive(Sended >= MostTrips);
    }
}
