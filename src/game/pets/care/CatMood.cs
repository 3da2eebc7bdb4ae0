/*
 * Keeps a cat's happiness and its open need in Prefs, under keys that end in the linked pet's
 * SkinID. Time and trips lower the happiness through DamageHappyLevel, which opens a random need
 * once it reaches 0. ResetHappyLevel is the way back, and UpdateThinkSprite shows the need in the
 * balloon.
 */
namespace DadidiZudu;

/// <summary>A kind of care, and the need for it.</summary>
public enum eCatInteraction { Normal, Feed, Pet, Wash }

/// <summary>A roaming cat's happiness and its open need. Pets with the same number share them, whatever their room.</summary>
public sealed class CatMood : Component
{
    const int Full = 100, HourlyLoss = 10, TripLoss = 35, OtherCareGain = 5;

    public required PetUI CatUI;
    public Sprite? FeedSprite = IconOf(eCatInteraction.Feed), PetSprite = IconOf(eCatInteraction.Pet),
        WashSprite = IconOf(eCatInteraction.Wash);

    /// <summary>Unset until the cat has been given a pet to show.</summary>
    public Kitty? LinkedKitty;

    int? LinkedId => LinkedKitty?.SkinID;

    /// <summary>
    /// Saved as the number of the enum member, so reordering eCatInteraction would change what
    /// existing saves mean.
    /// </summary>
    public eCatInteraction currentMood
    {
        get => (eCatInteraction)Prefs.GetInt("MOOD_" + LinkedId);
        private set => Prefs.SetInt("MOOD_" + LinkedId, (int)value);
    }

    public int HappyLevel
    {
        get
        {
            // A cat without a saved level starts at 100, and the first read writes that down.
            if (!Prefs.HasKey("HAPPYLEVEL_" + LinkedId)) HappyLevel = Full;
            return Prefs.GetInt("HAPPYLEVEL_" + LinkedId);
        }
        private set => Prefs.SetInt("HAPPYLEVEL_" + LinkedId, value);
    }

    public bool OnMoodToTravel => currentMood == eCatInteraction.Normal;

    public void DamageHappyOvertime()
    {
        if (LinkedId is null) return;
        // The saved date is when the next loss falls due. One call takes one loss however late it
        // is: five hours overdue still turns 100 into 90, and the next loss is due an hour from
        // now.
        if (DateEvents.GetDate("LASTHAPPYTIME_" + LinkedId) < Clock.TrustedNow)
        {
            DateEvents.UpdateDatePair("LASTHAPPYTIME_" + LinkedId, Clock.TrustedNow.AddHours(1));
            DamageHappyLevel(HourlyLoss);
        }

        UpdateThinkSprite();
    }

    public void DamageHappyLevel(int Quantity)
    {
        HappyLevel = Math.Max(0, HappyLevel - Quantity);
        // A need that is already open stays as it is when further losses arrive at 0.
        if (HappyLevel == 0 && OnMoodToTravel) currentMood = (eCatInteraction)Chance.Range(1, 4);
    }

    public void OnTravelDamageHappy() => DamageHappyLevel(TripLoss);

    /// <summary>One touch of care.</summary>
    public void ResetHappyLevel(eCatInteraction interaction)
    {
        // Only the wanted care closes the need. A cat at 0 that wants Feed and gets Wash goes to 5
        // and still wants Feed; one touch of Feed then takes it to 100.
        if (interaction == currentMood) (HappyLevel, currentMood) = (Full, eCatInteraction.Normal);
        else if (HappyLevel < Full) HappyLevel += OtherCareGain;
    }

    public void UpdateThinkSprite()
    {
        // The cast from Prefs accepts any number, so one that is no member of the enum is caught
        // here and leaves the balloon unchanged.
        if (LinkedId is null || !Enum.IsDefined(currentMood)) return;
        if (!OnMoodToTravel)
            CatUI.MoodImage?.Sprite =
                currentMood switch { eCatInteraction.Feed => FeedSprite, eCatInteraction.Pet => PetSprite, _ => WashSprite };
        CatUI.SetGroupActive(eCatMenus.Mood, !OnMoodToTravel);
    }

    public static Sprite? IconOf(eCatInteraction care) =>
        Kit.IconSprite(care switch { eCatInteraction.Feed => "Treat", eCatInteraction.Pet => "Stroke", _ => "Wash" });
}
