namespace DadidiZudu.Platform;

/// <summary>Plays clips at one volume. It falls silent when its node is hidden.</summary>
public sealed class AudioSource : Component
{
    static Mixer Mixer => Stage.Current.Mixer;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => PlayAt(0);

    /// <summary>Plays <see cref="Clip"/> when <see cref="Audio.Time"/> reaches that moment.</summary>
    public void PlayAt(double audioTime)
    {
        Stop();
        if (Clip is not null) Mixer.Start(this, Clip, canLoop: true, audioTime);
    }

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    public void PlayOnce(AudioClip clip) => Mixer.Start(this, clip, canLoop: false, 0);

    public void Stop() => Mixer.Stop(this);

    protected internal override void OnDisable() => Stop();
}

public static class Audio
{
    public static float MasterVolume
    {
        get => Stage.Current.Mixer.Volume;
        set => Stage.Current.Mixer.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds every source where it is.</summary>
    public static bool Paused { get => Stage.Current.Mixer.Paused; set => Stage.Current.Mixer.Paused = value; }

    /// <summary>The audio clock, in seconds.</summary>
    public static double Time => Stage.Current.Mixer.Time;
}
