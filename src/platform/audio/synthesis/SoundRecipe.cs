using System.Buffers;
using System.Numerics;
using DadidiZudu.Platform.Synthesis;

namespace DadidiZudu.Platform;

/// <summary>A sound effect or a tune, read from text. Immutable, and renders the same samples every time.</summary>
public sealed class SoundRecipe
{
    public const int SampleRate = 44100;

    const int FadeOutSamples = SampleRate / 50;

    readonly IReadOnlyList<Note> notes;
    readonly int length;
    readonly float gain;
    readonly float room;

    internal SoundRecipe(SoundKind kind, double seconds, bool loops, float gain, float room, IReadOnlyList<Note> notes)
    {
        Kind = kind;
        Loops = loops;
        length = Samples(seconds);
        this.gain = gain;
        this.room = room;
        this.notes = notes;
    }

    public SoundKind Kind { get; }
    public bool Loops { get; }

    /// <summary>The bars of its score, and the staves that play them: none for an effect.</summary>
    public int Bars { get; init; }
    public int Staves { get; init; }

    public float Seconds => (float)length / SampleRate;

    /// <exception cref="RecipeException">The text is malformed.</exception>
    public static SoundRecipe Parse(string text) => new RecipeParser().Parse(text);

    /// <summary>Mono samples in -1..1. What rings past the end of a loop is heard at its start.</summary>
    public float[] Render()
    {
        var mix = new float[length];

        // A tune plays the same few notes over and over: each is synthesised once.
        foreach (var alike in notes.GroupBy(note => (note.Voice, note.Transpose, note.Seconds)))
        {
            var (voice, transpose, held) = alike.Key;
            int count = Samples(voice.SoundsFor(held));
            float[] scratch = ArrayPool<float>.Shared.Rent(count);
            var sound = scratch.AsSpan(0, count);
            new VoiceRenderer(voice, transpose, held).Render(sound);
            foreach (var note in alike)
                Place(sound, mix, Samples(note.Start), note.Level * voice.Level * gain);
            ArrayPool<float>.Shared.Return(scratch);
        }

        if (room > 0)
            Reverb.Apply(mix, room, Loops);
        if (!Loops)
            FadeOut(mix);
        foreach (ref float sample in mix.AsSpan())
            sample = sample > 1 ? 1 : sample < -1 ? -1 : sample;
        return mix;
    }

    internal static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    void Place(ReadOnlySpan<float> sound, Span<float> mix, int start, float level)
    {
        while (!sound.IsEmpty && (Loops || start < mix.Length))
        {
            start %= mix.Length;
            int count = Math.Min(sound.Length, mix.Length - start);
            Add(sound[..count], mix[start..], level);
            sound = sound[count..];
            start += count;
        }
    }

    static void Add(ReadOnlySpan<float> sound, Span<float> mix, float level)
    {
        int i = 0;
        for (int lanes = Vector<float>.Count; i + lanes <= sound.Length; i += lanes)
            (new Vector<float>(mix[i..]) + new Vector<float>(sound[i..]) * level).CopyTo(mix[i..]);
        for (; i < sound.Length; i++)
            mix[i] += sound[i] * level;
    }

    static void FadeOut(Span<float> mix)
    {
        int count = Math.Min(FadeOutSamples, mix.Length / 4);
        for (int i = 0; i < count; i++)
            mix[^(i + 1)] *= (float)i / count;
    }
}
