/*
 * Builds the splash canvas and hands its parts to a SplashSceneLoader. The greeting clip rocks the
 * logo and, at its end, calls LoadGame, which sets the rest going. When the loader shows the
 * title, that builds its figures and turns on the film's backdrop and the loading bar.
 */
namespace DadidiZudu;

/// <summary>The first scene. Its first frame is one logo on a plain ground: the rest is hidden or not yet built.</summary>
public static class SplashScene
{
    const int AboveTheGame = 700;
    const float LogoSeconds = 1.1f;

    public static Node Build()
    {
        var title = new Node("Title", Kit.Blocker(), TitlePicture.Landscape("TitleLandscape"),
            new Node("TitleFigures").With(new BuiltOnShow(() => new TitlePicture().Root))).Hidden();
        var videoBackground = TitlePicture.Landscape("VideoBackground").Hidden();
        var video = new Node("Video").Faded(0);
        // The runner follows the fill's leading edge, from -323 at empty to 323 at full for this
        // width of 646.
        var bar = new Node("LoadingBar",
            TitlePicture.Prop("track"),
            new Node("LoadingFill").Sized(646, 38)
                .With(new Image(Assets.Picture("Splash/Props/fill")) { FillAmount = 0 }, out var fill))
            .At(0, -800).Hidden();
        bar.Add(BarRunner.Build(fill));

        // The title brings the intro's backdrop and the loading bar with it.
        title.Add(new TurnOnAtStart { objectsToTurnOn = [videoBackground, bar] });
        var ground = new Box { Color = Palette.Sand };
        var sound = new Node("SplashSound");
        var loader = new SplashSceneLoader
        {
            SplashSource = sound.Add(new AudioSource { Clip = Assets.Load<AudioClip>("Music/Splash") }),
            colorScreen = ground,
            gameSplashImage = title.Add(new Group()),
            progressBar = fill,
            progressBG = bar,
            videoPlayer = video.Add(new VideoPlayer()),
            videoAudioSource = sound.Add(new AudioSource()),
            videoBackground = videoBackground,
            videoImage = video,
            QX_High = IntroFilm.Clip(confetti: true),
            QX_Low = IntroFilm.Clip(confetti: false),
        };

        // The loader must sit on the node that holds the logo's Image, as it finds and shrinks
        // that image through its own Node.
        var logo = new Node("StudioLogo").At(0, 40).Sized(560, 560)
            .With(new Image(Assets.Picture("Splash/StudioLogo"))).With(loader);
        var greeting = new Clip(LogoSeconds)
            .Turn(logo, (0.05f, 0), (0.33f, 6), (0.62f, -5), (0.92f, 0))
            .At(LogoSeconds, loader.LoadGame);
        // An address that is not a web address leaves the link out; otherwise it is built when the
        // bar first shows.
        if (Device.IsWebAddress(GameSettings.Current.PrivacyPolicyAddress))
            bar.Add(new Node("Links").At(0, -90).With(new BuiltOnShow(() => PrivacyLink(loader))));
        // The order runs from back to front. The backdrop hides the title during the film, the bar
        // stays visible over both, and the ground covers them until the loader fades it.
        var splash = Node.Canvas("Splash", AboveTheGame,
            sound, title, videoBackground, video, bar, new Node("ColorScreen").Sized(Screen.Size).With(ground), logo,
            SaveNotice.Build());
        return new("SplashScene", splash.With(Animator.Playing(greeting)));
    }

    static Node PrivacyLink(SplashSceneLoader loader) =>
        Kit.Tappable("PrivacyLink", loader.GoToPrivacyPolicy, Kit.Text(Game.rowIds.privacy_policy, 560, 70, 40).Outlined());
}
