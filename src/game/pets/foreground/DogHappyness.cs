/*
 * Holds one happiness value for the current room's pet, keeps it in Prefs and draws it as a
 * filling heart with a percentage. CheckHappyness reads the stored value and shows it at once,
 * while SetHappyness clamps, stores and counts towards the new one. Both end in UpdateHappyness,
 * which also sets the pet's expression. Until the trip count reaches 2, the value is held at 100.
 */
namespace DadidiZudu;

/// <summary>The happiness of the current room's pet, 0 to 100, and the heart that shows it.</summary>
public sealed class DogHappyness : Component
{
    const int Full = 100, HappyFrom = 75;
    const float CountSeconds = 0.5f;

    /// <summary>The whole widget, which the in-room buttons show, hide and make tappable.</summary>
    public required Node Heart;

    public required Image heartFill;
    public required Label happyText;

    int happynessValue, oldHappynessValue;
    Routine? happynessCo;

    public static DogHappyness instance { get; private set; } = null!;

    /// <summary>
    /// Follows the current room, so CheckHappyness has to run after a change of room: AddHappyness
    /// builds on the value in memory and stores the sum under the new key.
    /// </summary>
    static string Key => "HappyLevelRoom_" + RoomController.CurrentRoomID;

    public static DogHappyness Build()
    {
        var heart = new Node("Heart",
            new Node("Beat",
                Kit.Art("PetCare/Heart/empty"),
                new Node("Fill").Sized(150, 132)
                    .With(new Image(Assets.Picture("PetCare/Heart/full")) { FillDirection = FillDirection.Up }, out var fill),
                Kit.Art("PetCare/Heart/rim"),
                Kit.Label(124, 56, 38).Outlined().Its(out Label text).At(0, 8))).Sized(170, 150).With(new TapArea());
        return new() { Heart = heart, heartFill = fill, happyText = text };
    }

    public int GetHappyness() => happynessValue;

    public void CheckHappyness()
    {
        happynessValue = PetTravelController.TravelCount < 2 ? Full : Prefs.GetInt(Key);
        UpdateHappyness(updateOverTime: false);
    }

    public void AddHappyness(int value) => SetHappyness(happynessValue + value);

    public void SetHappyness(int value)
    {
        (oldHappynessValue, happynessValue) = (happynessValue, Allowed(value));
        Prefs.SetInt(Key, happynessValue);
        UpdateHappyness(updateOverTime: true);
    }

    protected override void OnCreate() => instance = this;

    static int Allowed(int value) => PetTravelController.TravelCount < 2 ? Full : Math.Clamp(value, 0, Full);

    void UpdateHappyness(bool updateOverTime)
    {
        // A count still running would go on writing over what is shown from here on.
        happynessCo?.Stop();
        if (updateOverTime) happynessCo = Run(Count());
        else Show(oldHappynessValue = happynessValue);
        ActivePet.instance.PlayExpression(happynessValue < HappyFrom ? "Sad" : "Happy");
    }

    IEnumerable<Wait> Count()
    {
        for (var time = 0f; time < CountSeconds; time += Clock.Delta)
        {
            // Going from 40 to 80, a time of 0.25 shows 40 + 40 * 0.25 / 0.5 = 60. The loop ends
            // short of the target, which the last Show then sets exactly.
            Show(oldHappynessValue + (int)((happynessValue - oldHappynessValue) * time / CountSeconds));
            yield return Wait.Frame;
        }

        Show(happynessValue);
    }

    /// <summary>
    /// The cast keeps the fraction: 75 fills the heart to 0.75, where whole-number division would
    /// give 0.
    /// </summary>
    void Show(int value) => (heartFill.FillAmount, happyText.Text) = (value / (float)Full, $"{value}%");
}
