/*
 * Asks a daily question with three cats as answers and keeps count of the gems earned. OnEnable
 * picks the day's cats, and Answer records the gem, closes the question until tomorrow and then
 * shuts the window. OnDisable raises Closed, upon which HouseAds announces the wall again and
 * TakeCredit hands over what is new. The gem itself is paid by ZephAds, not here.
 */
namespace DadidiZudu;

/// <summary>The offer wall's only offer: one question a day, to which every answer is right.</summary>
public sealed class HouseSurvey : Component
{
    public const int Gems = 1;
    /// <summary>
    /// Earned is a running total and Reported is its value at the last TakeCredit; the difference
    /// is still to be handed over.
    /// </summary>
    const string NextKey = "HouseSurvey_Next", EarnedKey = "HouseSurvey_Earned", ReportedKey = "HouseSurvey_Reported";

    public required Image[] candidates;
    public required Node question, thanks;
    int room, firstPet;

    public event Action? Closed;

    static bool IsOpen => Clock.TrustedNow >= DateEvents.GetDate(NextKey);

    public static HouseSurvey CreateIn(GameScene scene)
    {
        HouseSurvey survey = null!;
        // ToArray matters: the cats are used twice, in the window and for their images, and a lazy
        // query would build a second set that is not on screen.
        var cats = Enumerable.Range(0, 3)
            .Select(i => Kit.Slot($"Answer_{i}", () => survey.Answer(i), 250, 290).At(270 * (i - 1), 10)).ToArray();
        var window = Kit.Window("OfferWall", 900, 860, Game.rowIds.General_Survey, scene.PopUps.Back,
            [
                Kit.Text(AdTexts.Survey_Question, 780, 140, 52).At(0, 260).As(out var question),
                Kit.Text(AdTexts.Survey_Thanks, 780, 140, 52).At(0, 260).As(out var thanks),
                .. cats,
                Kit.Icon("Gem", 110).Bobbing().At(-330, -285),
                Kit.Text(Game.rowIds.offerwall_exit, 640, 170, 38, TextAlign.Left).At(70, -280),
            ]);
        Image[] pictures = [.. cats.Select(cat => cat.All<Image>().First())];
        return survey = scene.PopUps.Add(window, PopUpRank.Prompt)
            .Add(new HouseSurvey { candidates = pictures, question = question, thanks = thanks });
    }

    /// <summary>What has been earned since this was last asked.</summary>
    public static OfferWallCredit TakeCredit()
    {
        // With 5 earned and 4 reported this returns 1 of 5, and asked again, 0 of 5.
        var (earned, reported) = (Prefs.GetInt(EarnedKey), Prefs.GetInt(ReportedKey));
        if (earned != reported) Prefs.SetInt(ReportedKey, earned);
        return new(earned - reported, earned);
    }

    protected override void OnEnable()
    {
        // The day of the year fixes the room and the cats, so reopening shows the same three. Day
        // 103 starts at pet 3 and shows 3, 4 and 5.
        var day = Clock.TrustedNow.DayOfYear;
        (room, firstPet) = (day % RoomController.TotalRooms, day % 5);
        Draw(IsOpen ? "sit" : "sleep");
    }

    protected override void OnDisable() => Closed?.Invoke();

    void Answer(int choice)
    {
        candidates[choice].Sprite = PetPictures.Pose(room, firstPet + choice, "cheer");
        SoundManager.Play(choice == 1 ? eSoundClips.Meow_2 : eSoundClips.Meow_1);
        // After the day's answer a tapped cat still cheers, but earns nothing.
        if (!IsOpen) return;
        // Moving the date on first closes the question, so a second tap before the window shuts is
        // not paid, and the Draw below shows the thanks.
        DateEvents.UpdateDatePair(NextKey, Clock.TrustedNow.Date.AddDays(1));
        Prefs.SetInt(EarnedKey, Prefs.GetInt(EarnedKey) + Gems);
        Draw("cheer");
        After(1.6f, () => PopUpManager.instance.CloseGO(Node));
    }

    void Draw(string pose)
    {
        question.SetActive(IsOpen);
        thanks.SetActive(!IsOpen);
        foreach (var (i, cat) in candidates.Index()) cat.Sprite = PetPictures.Pose(room, firstPet + i, pose);
    }
}
