/*
 * Plays the game's music and moves between tunes. Most changes run as routines that fade one
 * source out, start a clip and fade in, one step at a time. OnRoomLoaded starts such a change when
 * the world differs, and the extra loop takes over from the main source until it is stopped. The
 * routines share the volumes of the sources, and their handles are kept in fields for Restart.
 */
namespace DadidiZudu;

public sealed partial class SoundManager
{
    public readonly FranchiseAudioClipDictionary musicDictionary = [], introDictionary = [];
    public required AudioSource MusicSource, IntroSource, extraMusicLoopSource;
    public AudioClip? MainLoopClip, ShedMusicClip, IntroMusicClip;

    /// <summary>The change of volume in one step of a fade.</summary>
    public float fadeVelocity = 0.02f;

    /// <summary>
    /// FadeMusicNum serves both FadeMusicOut and the ducking in PlaySoundMusicFade.
    /// </summary>
    Routine? FadeMusicNum, fadeoutMusicRutine, extraLoopFade;

    // What the music returns to after MuteBGMusic; null while it is not muted.
    float? musicVolume;

    public eFranchiseType currentMusicFranchise { get; private set; } = eFranchiseType.None;

    static bool Audible => Prefs.GetFloat(VolumeKey) > 0;

    public void PlayMusic() => Play(MusicSource, MainLoopClip, loop: true);
    public void PlayIntroMusic() => Play(MusicSource, ShedMusicClip, loop: true);
    public void FadeMusicOut() => Restart(ref FadeMusicNum, KeepFadingOut());

    public void PlayExtraMusicLoop(eSoundClips musicClip) => Restart(ref extraLoopFade, StartExtraLoop(GetSoundClip(musicClip)));
    public void StopExtraMusicLoop() => Restart(ref extraLoopFade, EndExtraLoop());

    public void OnRoomLoaded(RoomObject room)
    {
        var world = Enum.Parse<eFranchiseType>(RoomController.GetFranchiseIndexByRoomID(room.UniqueId));
        // Another room of the same world lets the tune play on unbroken.
        if (world == currentMusicFranchise) return;
        currentMusicFranchise = world;
        Restart(ref fadeoutMusicRutine, ChangeMusic(world));
    }

    public void MuteBGMusic()
    {
        // Only the first of several mutes stores the volume. A second would otherwise store the 0
        // that the first had set.
        musicVolume ??= MusicSource.Volume;
        SetSourceVolumes(0);
    }

    public void UnMuteBGMusic()
    {
        // Without a mute before it, this keeps the main source's volume and gives it to the intro
        // source too.
        SetSourceVolumes(musicVolume ?? MusicSource.Volume);
        musicVolume = null;
        MusicSource.Play();
    }

    /// <summary>Plays the intro, and the main loop from the very sample at which it ends.</summary>
    public IEnumerable<Wait> PlayIntro()
    {
        MainLoopClip?.Prepare();
        Play(IntroSource, IntroMusicClip, loop: false);
        var end = Audio.Time + (IntroMusicClip?.Length ?? 0);
        while (end - Audio.Time >= 1) yield return Wait.Frame;
        // The wait ends with less than a second to go, and the exact time is handed over, so the
        // join does not hang on when a frame falls.
        Play(MusicSource, MainLoopClip, loop: true, at: end);
    }

    static void Play(AudioSource source, AudioClip? clip, bool loop, double at = 0)
    {
        (source.Clip, source.Loop) = (clip, loop);
        source.PlayAt(at);
    }

    void SetSourceVolumes(float volume) => MusicSource.Volume = IntroSource.Volume = volume;

    IEnumerable<Wait> ChangeMusic(eFranchiseType world)
    {
        // Read once, so that both ends of the change agree even if the stored volume changes in
        // between.
        var faded = Audible;
        var intro = introDictionary.GetValueOrDefault(world);
        // A world without a loop of its own gets the one of DadidiZudu.
        var loop = musicDictionary.GetValueOrDefault(world) ?? musicDictionary.GetValueOrDefault(eFranchiseType.DadidiZudu);
        intro?.Prepare();
        loop?.Prepare();
        if (faded) yield return Wait.For(FadeOut(MusicSource));
        if (intro is not null)
        {
            MusicSource.Volume = faded ? FullMusicVolume : 0;
            Play(MusicSource, intro, loop: false);
        }

        // Waits out the intro, or half a second if there is none.
        yield return Wait.Seconds(intro?.Length ?? 0.5f);
        Play(MusicSource, loop, loop: true);
        // Only a change without an intro fades in, as the intro has already started at full
        // volume.
        if (faded && intro is null) yield return Wait.For(FadeIn(MusicSource));
        else MusicSource.Volume = faded ? FullMusicVolume : 0;
    }

    IEnumerable<Wait> StartExtraLoop(AudioClip? clip)
    {
        var faded = Audible;
        clip?.Prepare();
        if (faded) yield return Wait.For(FadeOut(MusicSource));
        Play(extraMusicLoopSource, clip, loop: true);
        if (faded) yield return Wait.For(FadeIn(extraMusicLoopSource));
    }

    IEnumerable<Wait> EndExtraLoop()
    {
        var faded = Audible;
        if (faded) yield return Wait.For(FadeOut(extraMusicLoopSource));
        extraMusicLoopSource.Stop();
        // StartExtraLoop faded the main source without stopping it, so only its volume has to come
        // back.
        if (faded) yield return Wait.For(FadeIn(MusicSource));
    }

    IEnumerable<Wait> Duck(float seconds)
    {
        // From a stored 0.7 the music drops to about 0.1 for the given time, rises to 0.3 for a
        // tenth of a second and ends at 0.5.
        SetSourceVolumes(GetMusicVolume() - 0.6f);
        yield return Wait.Seconds(seconds);
        SetSourceVolumes(GetMusicVolume() - 0.4f);
        yield return Wait.Seconds(0.1f);
        SetSourceVolumes(GetMusicVolume() - 0.2f);
    }

    IEnumerable<Wait> KeepFadingOut()
    {
        while (Audio.MasterVolume > 0)
        {
            SetSourceVolumes(MusicSource.Volume - 0.05f);
            yield return Wait.Step;
        }
    }

    // A fade keeps its own count, so that two opposite fades of one source both come to an end.
    IEnumerable<Wait> FadeOut(AudioSource source)
    {
        for (var volume = source.Volume; volume > 0;)
        {
            // Taking the lower of the two follows a source that something else has turned down,
            // while one turned up does not hold the fade back. From 0.7 in steps of 0.02 it takes
            // about 35 steps.
            source.Volume = volume = Math.Min(volume, source.Volume) - fadeVelocity;
            yield return Wait.Step;
        }
    }

    IEnumerable<Wait> FadeIn(AudioSource source)
    {
        for (var volume = source.Volume; volume < FullMusicVolume;)
        {
            // The last step may pass the goal by less than one step: 0.69 goes to 0.71.
            source.Volume = volume += fadeVelocity;
            yield return Wait.Step;
        }
    }
}
