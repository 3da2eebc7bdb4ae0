/*
 * Runs the splash from the logo to the live game. OnFirstFrame picks the film and sets the volume;
 * LoadGame, called when the greeting ends, then starts one of two routines. With a title, the film
 * plays while the scene loads, then the bar fills, the game is activated behind the title and the
 * title fades. Without one, the logo and ground go as soon as the load is ready.
 */
namespace DadidiZudu;

/// <summary>
/// Stands on the studio's logo. It shows the intro and the title while the game scene loads, then clears the splash away.
/// </summary>
public sealed class SplashSceneLoader : Component
{
    /// <summary>
    /// The loops wait for this much progress before they let the held scene activate. VideoSeconds
    /// matches the intro's Length, so a longer film needs both changed.
    /// </summary>
    const float HeldProgress = 0.9f, VideoSeconds = 6;

    public AudioSource? SplashSource;
    public required Graphic colorScreen;

    /// <summary>The title. Without one, the game is shown as soon as it has loaded.</summary>
    public Group? gameSplashImage;

    public required Image progressBar;
    public required Node progressBG, videoBackground, videoImage;
    public required VideoPlayer videoPlayer;
    public required AudioSource videoAudioSource;
    public required VideoClip QX_High, QX_Low;

    /// <summary>The game is alive already, but the title is still in front of it.</summary>
    public static bool CoversGame { get; private set; }

    public Image LogoRenderer => field ??= Node.Require<Image>();

    public void LoadGame()
    {
        NotificationMngr.CancelNotifications();
        // A negative number means no room. A valid one must be stored before the game scene
        // starts, because GameInitializer opens LastRoom.
        if (NotificationMngr.NotificationRoom() is >= 0 and var room) RoomController.LastRoom = room;
        Run(gameSplashImage is null ? EmpthyLoadRoutine() : GameLoadRoutine(gameSplashImage));
    }

    public void GoToPrivacyPolicy() => Device.OpenLink(GameSettings.Current.PrivacyPolicyAddress);

    protected override void OnFirstFrame()
    {
        ChooseVideo(QX_High);

        // The intro has to respect the player's volume too, and the sound manager is not there yet.
        var volume = Prefs.GetFloat(SoundManager.VolumeKey, Audio.MasterVolume);
        Audio.MasterVolume = volume;
        if (volume != 0 && SplashSource?.Clip is { } jingle) SplashSource.PlayOnce(jingle);
    }

    void ChooseVideo(VideoClip clip) => (videoPlayer.clip, videoPlayer.audioOutput) = (clip, videoAudioSource);

    IEnumerable<Wait> GameLoadRoutine(Group title)
    {
        // Preparing takes a frame for each picture, so it starts now and runs on behind the logo.
        videoPlayer.Prepare();
        var load = Scenes.LoadHeld(Launch.GameSceneIndex);
        yield return Wait.Seconds(0.6f);

        // The title has to be up before the ground fades, as it brings the backdrop and the bar.
        title.Node.SetActive(true);
        Node.Scale = new(1.08f);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(ShrinkLogo());
        yield return Wait.For(FadeColorScreen(0.1f));

        yield return Wait.For(PlayVideo());
        // The bar first moves after the film. If the load has got this far by then, the loop is
        // skipped and the bar fills at once.
        while (load.Progress < HeldProgress)
        {
            progressBar.FillAmount = load.Progress;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.6f);
        progressBar.FillAmount = 1;
        // The right-hand assignment runs first, so CoversGame is already true when the scene may
        // activate.
        load.AllowActivation = CoversGame = true;
        yield return Wait.Frame;

        progressBG.Destroy();
        yield return Wait.Seconds(0.75f);
        // Alpha drops by 2 a second, so a full title is gone in half a second.
        while (title.Alpha > 0)
        {
            title.Alpha -= 2 * Clock.Delta;
            yield return Wait.Frame;
        }

        CoversGame = false;
        // The parent is the splash canvas, which holds this loader too. Keep yields out of what
        // follows its destruction.
        var splash = Node.Parent!;
        Scenes.Merge(splash.Parent!, load.Scene!);
        splash.Destroy();
        Assets.UnloadUnused();
    }

    IEnumerable<Wait> EmpthyLoadRoutine()
    {
        var load = Scenes.LoadHeld(Launch.GameSceneIndex);
        while (load.Progress < HeldProgress)
        {
            Log.Info($"{load.Progress}");
            yield return Wait.Frame;
        }

        yield return Wait.For(ShrinkLogo());
        load.AllowActivation = true;
        yield return Wait.For(FadeColorScreen(0.06f));
        yield return Wait.Step;
    }

    /// <summary>
    /// Gives the first clip up to a second more, then changes to the one without confetti and gives
    /// that a second too. It plays in either case, since Play builds the film whether or not its
    /// pictures were read.
    /// </summary>
    IEnumerable<Wait> PlayVideo()
    {
        if (!videoPlayer.isPrepared) yield return Wait.Seconds(1);
        Log.Info($"IS PREPARED ? {videoPlayer.isPrepared}");
        if (!videoPlayer.isPrepared)
        {
            ChooseVideo(QX_Low);
            videoPlayer.Prepare();
            Log.Info("CAMBIO DE VIDEO");
            if (!videoPlayer.isPrepared) yield return Wait.Seconds(1);
        }

        videoImage.Add(videoPlayer.texture);
        videoPlayer.Play();
        videoAudioSource.Play();
        videoImage.Alpha = 1;
        yield return Wait.Seconds(VideoSeconds);
        videoBackground.SetActive(false);
        videoImage.SetActive(false);
    }

    IEnumerable<Wait> ShrinkLogo()
    {
        // The factors multiply: the scale goes to 0.9, 0.72 and 0.504 of its start, and the tenth
        // factor is 0.
        for (var step = 1; step <= 10; step++)
        {
            LogoRenderer.Node.Scale *= 1 - step / 10f;
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// From full alpha, 0.06 takes 17 steps and 0.1 about ten.
    /// </summary>
    IEnumerable<Wait> FadeColorScreen(float perStep)
    {
        while (colorScreen.Alpha > 0)
        {
            colorScreen.Alpha -= perStep;
            yield return Wait.Step;
        }
    }
}
