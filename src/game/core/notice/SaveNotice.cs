namespace DadidiZudu;

/// <summary>
/// Tells the player of trouble with the save: in a window, what was found at the launch, and in a banner, that writes fail.
/// The splash has one and the game scene another, which takes over whatever has not been dismissed.
/// </summary>
public sealed class SaveNotice : Component
{
    const float BannerY = 700;

    static SaveNotice? inCharge;
    static bool dismissed;

    Node? window, banner;

    /// <summary>An empty node in front of everything; what it shows is built only when there is trouble.</summary>
    public static Node Build() => new Node("SaveNotice").Sorted(Layer.UI, 900).With(new SaveNotice());

    protected override void OnFrame()
    {
        if (inCharge is not { IsLive: true }) inCharge = this;
        if (inCharge != this) return;
        if (window is null && !dismissed && Prefs.TroubleAtLaunch != SaveTrouble.None)
            window = Node.Add(Window(Prefs.TroubleAtLaunch));
        if (Prefs.WritesFail) banner ??= Node.Add(Banner());
        else FadeAway(ref banner);
    }

    static void FadeAway(ref Node? shown)
    {
        shown?.FadeTo(0, 0.15f).Then(shown.Destroy);
        shown = null;
    }

    static Node Banner() => new Node("SaveBanner",
            Kit.Card(1000, 140, Palette.Gold, lip: 10).At(0, BannerY).As(out var card).Holding(
                Kit.Badge(72).At(-430, 0),
                Kit.Text(SaveTexts.WritesFail, 840, 120, 38).At(50, 0)))
        .With(Animator.Playing(new Clip(0.4f).Eased(Ease.OutBack).Y(card, (0, 360), (0.4f, 0))));

    Node Window(SaveTrouble trouble)
    {
        var (message, pose) = trouble switch
        {
            SaveTrouble.Restored => (SaveTexts.Restored, "wave"),
            SaveTrouble.Lost => (SaveTexts.Lost, "loaf"),
            _ => (SaveTexts.CannotWrite, "sit"),
        };
        var card = Kit.Window("SaveTrouble", 920, 1060, SaveTexts.Heading, null,
            Kit.Disc(300, Palette.Glow).At(0, 275),
            Kit.Picture(PetPictures.Pose(0, 0, pose), 280, 280).At(0, 275),
            Kit.Text(message, 800, 400).Named("SaveMessage").At(0, -100),
            Kit.Button("SaveOk", Game.rowIds.General_Ok, Dismiss).At(0, -405));
        card.SetActive(true);
        return new("SaveWindow", Kit.Veil(), card);
    }

    void Dismiss()
    {
        dismissed = true;
        FadeAway(ref window);
    }
}
