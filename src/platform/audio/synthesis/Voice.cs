/*
 * Holds the settings that shape a note and reads them from text. With copies a voice and replaces
 * what the settings name, so an instrument can be varied without touching it. VoiceRenderer reads
 * the result, while SoundsFor and TransposeTo give the length and pitch ratio of a note. Notes
 * share their voice, and SoundRecipe groups them by its reference, so a voice must not change once
 * notes use it.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>
/// Oscillator draws any wave it does not name as a sine, and VoiceRenderer sends Noise elsewhere,
/// so a new wave needs its own arm in Oscillator.
/// </summary>
internal enum Wave { Sine, Saw, Square, Noise }

/// <summary>One wave of a voice, at a multiple of its pitch. Fade is how many nepers it loses in a second.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Fade);

/// <summary>A slow swing of pitch or level.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>How a note sounds. The settings are described in content/AudioClips/README.md.</summary>
internal sealed class Voice
{
    /// <summary>A fall of 60 dB, in nepers: where a decay counts as over.</summary>
    public const float Inaudible = 6.9f;

    public Wave Wave { get; private set; }
    /// <summary>
    /// A single wave at the voice's own pitch, full level and no fade. Not used when the wave is
    /// Noise.
    /// </summary>
    public Overtone[] Overtones { get; private set; } = [new(1, 1, 0)];
    public Curve Pitch { get; private set; } = new(440);
    /// <summary>
    /// Seconds the pitch curve takes; when null, it is spread over the held time.
    /// </summary>
    public float? Glide { get; private set; }
    public Wobble Vibrato { get; private set; }
    public float Breath { get; private set; }
    /// <summary>
    /// Sets the width of the band cut from noise, and has no effect on the other waves.
    /// </summary>
    public float Q { get; private set; } = 1;
    public Curve? Low { get; private set; }
    public Curve[] Formants { get; private set; } = [];
    public float Level { get; private set; } = 1;
    public float Attack { get; private set; } = 0.003f;
    public float? Decay { get; private set; }
    public float Release { get; private set; } = 0.03f;
    public Curve? Shape { get; private set; }
    public Wobble Tremolo { get; private set; }

    /// <summary>
    /// A decay can end the sound early: held 2 with release 0.03 gives 2.03 seconds, but a decay of
    /// 0.5 makes it 0.5.
    /// </summary>
    public float SoundsFor(float held) => Math.Min(held + Release, Decay ?? float.MaxValue);

    /// <summary>
    /// Measured from the pitch curve's Last: if that is 440, a note at 220 gets 0.5.
    /// </summary>
    public float TransposeTo(float hertz) => hertz / Pitch.Last;

    /// <summary>A copy, changed by those of the settings that belong to a voice.</summary>
    public Voice With(Settings settings)
    {
        // The clone is shallow and shares its arrays and curves with the source, so replace them
        // whole and never write into them.
        var voice = (Voice)MemberwiseClone();
        voice.Wave = settings.Take("wave", Values.Choice<Wave>, Wave);
        voice.Overtones = settings.Take("overtones", text => Values.List(text, ReadOvertone), Overtones);
        voice.Pitch = settings.Take("pitch", ReadPitches, Pitch);
        // The lambda turns float into float?, which a bare method name could not do here.
        voice.Glide = settings.Take("glide", text => Values.Duration(text), Glide);
        voice.Vibrato = settings.Take("vibrato", ReadWobble, Vibrato);
        voice.Breath = settings.Number("breath", 0, 4, Breath);
        voice.Q = settings.Number("q", 0.3f, 60, Q);
        voice.Low = settings.Take("low", ReadPitches, Low);
        // Slashes part the formants and commas the pitches of each: '700,500/1200' is two
        // formants, the first with two pitches.
        voice.Formants = settings.Take("formants", text => Values.List(text, ReadPitches, '/'), Formants);
        voice.Level = settings.Number("level", 0, 10, Level);
        voice.Attack = settings.Number("attack", 0, 30, Attack);
        voice.Decay = settings.Take("decay", text => Values.Duration(text), Decay);
        voice.Release = settings.Number("release", 0, 30, Release);
        voice.Shape = settings.Take("shape", text => new Curve(Values.List(text, point => Values.Number(point, 0, 1))), Shape);
        voice.Tremolo = settings.Take("tremolo", ReadWobble, Tremolo);
        return voice;
    }

    static Curve ReadPitches(string text) => new(Values.List(text, Values.Hertz));

    /// <summary>
    /// A depth of at most 1 keeps the tremolo factor from going below zero.
    /// </summary>
    static Wobble ReadWobble(string text) => text.Split(':') is [var rate, var depth]
        ? new(Values.Number(rate, 0, 500), Values.Number(depth, 0, 1))
        : throw new FormatException($"'{text}' should be rate:depth");

    static Overtone ReadOvertone(string text)
    {
        string[] fields = text.Split(':');
        if (fields.Length is not (2 or 3))
            throw new FormatException($"'{text}' should be ratio:level or ratio:level:decay");
        // A decay of 2 seconds gives 3.45 nepers a second, so the overtone is down to about a
        // thousandth after 2 seconds.
        float fade = fields.Length == 3 ? Inaudible / Values.Duration(fields[2]) : 0;
        return new(Values.Number(fields[0], 0.1f, 40), Values.Number(fields[1], 0, 4), fade);
    }
}
