/*
 * Filters a signal sample by sample, carrying two state values between calls. Tune must come
 * first, since the zero scale of a fresh struct gives silence; it leaves the state alone, so it
 * can be called mid-note.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    float slope, damping, scale, bandState, lowState;

    public void Tune(float hertz, float q)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / SoundRecipe.SampleRate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>
    /// The raw band peaks at q; multiplying by damping, 1 / q, brings the peak to 1.
    /// </summary>
    public float Band(float input) => Step(input).Band * damping;

    (float Band, float Low) Step(float input)
    {
        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (band, low);
    }
}
