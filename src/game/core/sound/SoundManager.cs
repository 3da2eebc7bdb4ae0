namespace DadidiZudu;

/// <summary>All of the game scene's sound. This file has the effects and the volume; the music is in the other.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>The master volume, of effects and music alike.</summary>
    public const string VolumeKey = "MUSIC_LEVEL";

    const string MutedKey = "MUTED";
    const float FirstVolume = 0.8f, FullMusicVolume = 0.7f;
    const int FirstSources = 3;

    public float changeRoomSFXDelay = 1;

    readonly AudioClip?[] Clips = new AudioClip?[Enum.GetValues<eSoundClips>().Length];
    readonly Stack<AudioSource> Sources = new();

    /// <summary>There is none while the splash is alone on the stage.</summary>
    public static SoundManager instance { get; private set; } = null!;

    /// <summary>Effects are off; the music plays on.</summary>
    public bool Muted { get; private set; }

    public static void AddTo(GameScene scene)
    {
        var node = new Node("SoundManager");
        var manager = node.Add(new SoundManager
        {
            MusicSource = node.Add(new AudioSource()),
            IntroSource = node.Add(new AudioSource()),
            extraMusicLoopSource = node.Add(new AudioSource { Volume = 0 }),
            MainLoopClip = Tune("MainLoop"),
            ShedMusicClip = Tune("Shed"),
            IntroMusicClip = Tune("Intro"),
        });
        foreach (var world in Enum.GetValues<eFranchiseType>())
            if (world != eFranchiseType.None) manager.musicDictionary[world] = Tune(world.ToString());
        scene.Systems.Add(node);

        static AudioClip? Tune(string name) => Assets.Load<AudioClip>("Music/" + name);
    }

    /// <summary>The way to sound an effect from anywhere. It is silent while there is no manager.</summary>
    public static void Play(eSoundClips clip) => instance?.PlaySound(clip);

    public void PlaySound(eSoundClips clip)
    {
        if (Muted || GetMusicVolume() <= 0 || Load(clip) is not { } sound) return;
        sound.Prepare();
        Run(PlayEffect(sound, clip == eSoundClips.LEVEL_TRANSITION ? changeRoomSFXDelay : 0));
    }

    /// <summary>Plays an effect with the music ducked under it.</summary>
    public void PlaySoundMusicFade(eSoundClips clip)
    {
        Load(clip);
        Restart(ref FadeMusicNum, Duck(1.3f));
        PlaySound(clip);
    }

    public AudioClip? GetSoundClip(eSoundClips clip) => Clips[(int)clip] ?? Assets.Load<AudioClip>("AudioClips/" + clip);

    public void SetMusicVolume(float value)
    {
        if (value >= 1) value = FullMusicVolume;
        Prefs.SetFloat(VolumeKey, value);
        Audio.MasterVolume = value;
        SetSourceVolumes(value);
    }

    public float GetMusicVolume()
    {
        if (!Prefs.HasKey(VolumeKey)) Prefs.SetFloat(VolumeKey, FullMusicVolume);
        return Prefs.GetFloat(VolumeKey);
    }

    public void ResetMusic() => Audio.MasterVolume = Prefs.GetFloat(VolumeKey);
    public void MuteSound() => SetMuted(true);
    public void UnMuteSound() => SetMuted(false);

    protected override void OnEnable() => RoomController.OnRoomLoaded += OnRoomLoaded;
    protected override void OnDisable() => RoomController.OnRoomLoaded -= OnRoomLoaded;

    protected override void OnFirstFrame()
    {
        instance ??= this;
        for (var i = 0; i < FirstSources; i++) Sources.Push(Node.Add(new AudioSource()));
        Muted = Prefs.GetInt(MutedKey) != 0;
        if (!Prefs.HasKey(VolumeKey)) Prefs.SetFloat(VolumeKey, FirstVolume);
        ResetMusic();
    }

    void SetMuted(bool muted)
    {
        Muted = muted;
        Prefs.SetInt(MutedKey, muted ? 1 : 0);
    }

    AudioClip? Load(eSoundClips clip) => Clips[(int)clip] = GetSoundClip(clip);

    AudioSource GetSource() => Sources.TryPop(out var source) ? source : Node.Add(new AudioSource());

    IEnumerable<Wait> PlayEffect(AudioClip sound, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        var source = GetSource();
        source.PlayOnce(sound);
        yield return Wait.Seconds(sound.Length);

        // A clip's first playing starts late, by the time it takes to render, and must not lose its end.
        while (source.IsPlaying) yield return Wait.Frame;
        Sources.Push(source);
    }
}
