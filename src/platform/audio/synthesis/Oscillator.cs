namespace DadidiZudu.Platform.Synthesis;

/// <summary>The periodic waves. Phases and steps are in cycles.</summary>
internal static class Oscillator
{
    const int TableSize = 2048;

    static readonly float[] SineTable = MakeSineTable();

    /// <summary>Adds a wave to the block, and returns the phase at which it goes on.</summary>
    public static float Add(Span<float> block, Wave wave, float phase, float step, float level)
    {
        foreach (ref float sample in block)
        {
            sample += level * wave switch
            {
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
                _ => Sine(phase),
            };
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return phase;
    }

    static float Sine(float phase)
    {
        float position = phase * TableSize;
        int index = (int)position;
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (position - index);
    }

    // The drop is rounded over a sample on each side, or high notes would alias.
    static float Saw(float phase, float step)
    {
        float after = 1 - phase / step, before = 1 - (1 - phase) / step;
        return 2 * phase - 1 + (after > 0 ? after * after : 0) - (before > 0 ? before * before : 0);
    }

    static float[] MakeSineTable()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i < table.Length; i++)
            table[i] = MathF.Sin(MathF.Tau * i / TableSize);
        return table;
    }
}
