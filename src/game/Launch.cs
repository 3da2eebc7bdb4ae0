namespace DadidiZudu;

/// <summary>Where a host hands over to the game.</summary>
public static class Launch
{
    public const int SplashSceneIndex = 0, GameSceneIndex = 1;

    public static void Start(GameSettings settings)
    {
        Prepare(settings);
        Scenes.Open(SplashSceneIndex);
    }

    /// <summary>Registers the scenes, and every feature's templates and assets, without opening anything.</summary>
    public static void Prepare(GameSettings settings)
    {
        GameSettings.Current = settings;
        InlineSprites.Register();
        LineBreaks.Prepare(LanguageWizard.CurrentScript);
        TextFonts.Register();
        Scenes.Register(SplashSceneIndex, SplashScene.Build);
        Scenes.Register(GameSceneIndex, GameScene.Build);
        Pets.Register();
        Rooms.Register();
        Ads.Register();
        Moments.Register();
        MementoPicture.Register();
        MinigameSetup.Register();
    }
}
