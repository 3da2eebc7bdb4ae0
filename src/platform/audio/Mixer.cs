namespace DadidiZudu.Platform;

/// <summary>Sums the playing clips to one mono signal. <see cref="Mix"/> is called from the audio device's thread.</summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;
    const int EchoGap = SoundRecipe.SampleRate / 100;

    // Shares of the way that a gain covers in one sample: about 5 ms for a volume change, 200 ms for the limiter's release.
    const float GainGlide = 0.005f, LimiterRelease = 0.0001f;

    // A pause fades all out in 5 ms, and back in, so that it does not click.
    const float PauseStep = 1f / (SoundRecipe.SampleRate / 200);

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    long clock;
    float limiter = 1, unpaused = 1;

    /// <summary>Without a device nothing is rendered, and the clips only take their time.</summary>
    public bool HasDevice
    {
        get;
        set
        {
            field = value;
            // What began to play before there was a device is heard from now on.
            if (value)
                lock (gate)
                    foreach (var voice in voices) voice.Clip.Render();
        }
    }

    public event Action<AudioClip>? Started;

    internal float Volume = 1;
    internal bool Paused;

    /// <summary>Fades all out while the game is away, as a pause does, and keeps what plays where it is.</summary>
    public bool Hushed { get; set; }

    bool Quiet => Paused || Hushed;

    internal double Time => (double)Interlocked.Read(ref clock) / SoundRecipe.SampleRate;

    public void Mix(Span<float> output)
    {
        output.Clear();
        if (Quiet && unpaused == 0) return;
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Clip.Samples is { } samples) Add(voice, samples, output);
            EndBlock(output.Length);
        }

        foreach (ref var sample in output)
        {
            unpaused = Math.Clamp(unpaused + (Quiet ? -PauseStep : PauseStep), 0, 1);
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRelease, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= limiter * unpaused;
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool canLoop, double at)
    {
        clip.Prepare();
        lock (gate)
        {
            // Copies of one effect that start together would only add up to a louder one, so they follow each other.
            var start = Math.Max(clock, (long)(at * SoundRecipe.SampleRate));
            foreach (var voice in voices)
                if (voice.Clip == clip && !canLoop) start = Math.Max(start, voice.StartsAt + EchoGap);
            voices.Add(new(source, clip, canLoop, start) { Gain = source.Volume * Volume });
        }

        Started?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
            foreach (var voice in voices) voice.Stopping |= voice.Source == source;
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate) return voices.Exists(voice => voice.Source == source && !voice.Stopping);
    }

    internal bool Uses(AudioClip clip)
    {
        lock (gate) return voices.Exists(voice => voice.Clip == clip);
    }

    internal void EndFrame(float seconds)
    {
        if (HasDevice || Quiet) return;
        var count = (int)(seconds * SoundRecipe.SampleRate);
        foreach (var voice in voices)
        {
            if (voice.StartsAt <= clock) voice.Position += count;
            if (voice.Loops) voice.Position %= voice.Clip.SampleCount;
            voice.Done = voice.Position >= voice.Clip.SampleCount;
            voice.Gain = 0;
        }

        EndBlock(count);
    }

    void Add(Voice voice, float[] samples, Span<float> output)
    {
        var gain = voice.Stopping ? 0 : voice.Source.Volume * Volume;
        for (var i = Math.Max(0, voice.StartsAt - clock); i < output.Length && !voice.Done; i++)
        {
            voice.Gain += (gain - voice.Gain) * GainGlide;
            output[(int)i] += samples[voice.Position++] * voice.Gain;
            if (voice.Position == samples.Length) (voice.Position, voice.Done) = (0, !voice.Loops);
        }
    }

    void EndBlock(int samples)
    {
        clock += samples;
        voices.RemoveAll(static voice => voice.Done || (voice.Stopping && (voice.Gain < 0.001f || voice.Position == 0)));
    }

    sealed record Voice(AudioSource Source, AudioClip Clip, bool CanLoop, long StartsAt)
    {
        public int Position;
        public float Gain;
        public bool Stopping, Done;

        public bool Loops => CanLoop && Source.Loop;
    }
}
