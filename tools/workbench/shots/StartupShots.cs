/*
 * Pictures what can be seen before play begins: the splash and intro, the wipe between scenes, the
 * notices about a damaged or unwritable save, and the language pickers. Intro and Troubled prepare
 * the driver before they launch, while the wipe and the pickers are opened as bare canvases.
 */
namespace DadidiZudu.Workbench;

sealed class StartupShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("SplashLogo", game => game.LaunchToSplash(Saves.Empty)),
        new("SplashIntro1", game => Intro(game).Wait(1.2f)),
        new("SplashIntro2", game => Intro(game).Wait(2.5f)),
        new("SplashIntro3", game => Intro(game).Wait(3.75f)),
        new("SplashIntro4", game => Intro(game).Wait(4.8f)),
        new("SplashTitle", game => Intro(game).Wait(6.3f)),
        new("WipeCovering", game => Wipe(game, 0.55f)),
        new("WipeCovered", game => Wipe(game, 1.6f)),
        new("SaveRestored", game => Troubled(game, SaveTrouble.Restored)),
        new("SaveLost", game => Troubled(game, SaveTrouble.Lost)),
        new("SaveCannotWrite", game => Troubled(game, SaveTrouble.CannotWrite)),
        new("StartupLanguages", game => game.Open(Pickers).Wait(0.1f)),
    ];

    internal static Node Pickers() => Node.Canvas("Canvas", 0, Kit.Card(960, 1400).Holding(
        LanguagePicker.Flag().At(-350, 540), LanguagePicker.Stepper().At(90, 540), LanguagePicker.Grid().At(0, -100)));

    /// <summary>
    /// Returns when the intro's sound has been played, so the waits in the shots count from there
    /// and not from the launch.
    /// </summary>
    static GameDriver Intro(GameDriver game)
    {
        game.Settings = new() { PrivacyPolicyAddress = "https://example.org/privacy" };
        return game.LaunchToSplash(Saves.Empty).Until(() => game.Sounds.Contains("IntroVideo"));
    }

    /// <summary>
    /// The canvas must hold exactly one TransitionManager, or Single throws.
    /// </summary>
    static void Wipe(GameDriver game, float seconds)
    {
        game.Open(() => Node.Canvas("Canvas", 0, TitlePicture.Landscape("Landscape"), TransitionView.Build()));
        game.Stage.Root.All<TransitionManager>().Single().FadeIn();
        game.Wait(seconds);
    }

    static void Troubled(GameDriver game, SaveTrouble trouble)
    {
        (game.Disk.Trouble, game.Disk.Full) = (trouble, trouble == SaveTrouble.CannotWrite);
        // Launched only now, since the game has to meet the disk's trouble as it starts. The disk
        // is full only for CannotWrite.
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
    }
}
