using static System.FormattableString;

namespace DadidiZudu.Platform;

/// <summary>Finds what would sound wrong in a recipe, without anybody having to listen.</summary>
public static class SoundCheck
{
    const float SilentPeak = 0.001f;
    const float ToleranceDecibels = 6;
    const int LoudnessWindow = SoundRecipe.SampleRate / 10;
    const int SeamWindow = SoundRecipe.SampleRate / 200;

    public static IEnumerable<string> Problems(SoundRecipe recipe)
    {
        float[] samples = recipe.Render();
        float peak = samples.Max(Math.Abs);
        if (peak < SilentPeak)
        {
            yield return "is silent";
            yield break;
        }
        if (peak >= 1)
            yield return "is clipped";

        double excess = Loudness(samples) - UsualLoudness(recipe.Kind);
        if (Math.Abs(excess) > ToleranceDecibels)
            yield return Invariant($"is {Math.Abs(excess):0} dB {(excess > 0 ? "louder" : "quieter")} than its kind");

        if (recipe.Loops && Jumps(samples))
            yield return "jumps where it loops";
    }

    static double UsualLoudness(SoundKind kind) => kind switch
    {
        SoundKind.Tap => -25,
        SoundKind.Effect => -19,
        SoundKind.Jingle => -16,
        SoundKind.Ambience => -27,
        _ => -18,
    };

    /// <summary>The power of the loudest tenth of a second, in decibels below full scale.</summary>
    static double Loudness(float[] samples)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / LoudnessWindow);
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps around it.</summary>
    static bool Jumps(float[] samples)
    {
        float usual = 0;
        for (int i = 1; i < Math.Min(SeamWindow, samples.Length); i++)
            usual = Math.Max(usual, Math.Max(Math.Abs(samples[i] - samples[i - 1]), Math.Abs(samples[^i] - samples[^(i + 1)])));
        return Math.Abs(samples[0] - samples[^1]) > 2 * usual + SilentPeak;
    }
}
