namespace DadidiZudu.Platform.Synthesis;

/// <summary>A small, soft room: four damped delay lines that feed one another, behind two diffusers.</summary>
internal sealed class Reverb
{
    const float Feedback = 0.8f;
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;
    const int TailSamples = 3 * SoundRecipe.SampleRate;

    // Keeps a dying tail out of the denormal numbers, which are very slow.
    const float Floor = 1e-12f;

    readonly Delay early = new(241), late = new(613);
    readonly Delay a = new(1361), b = new(1759), c = new(2203), d = new(2749);

    public static void Apply(Span<float> mix, float amount, bool loops)
    {
        var reverb = new Reverb();
        // A loop starts in a room that still rings with its end.
        for (int back = loops ? TailSamples : 0; back > 0; back--)
            reverb.Next(mix[mix.Length - 1 - (back - 1) % mix.Length]);
        foreach (ref float sample in mix)
            sample += reverb.Next(sample) * amount;
    }

    float Next(float dry)
    {
        float input = late.Diffuse(early.Diffuse(dry + Floor)) * 0.5f;
        float w = a.ReadDamped(), x = b.ReadDamped(), y = c.ReadDamped(), z = d.ReadDamped();
        a.Write(input + (w + x + y + z) * (Feedback / 2));
        b.Write(input + (w - x + y - z) * (Feedback / 2));
        c.Write(input + (w + x - y - z) * (Feedback / 2));
        d.Write(input + (w - x - y + z) * (Feedback / 2));
        return (w - x + y - z) * 0.6f;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;
        float damped;

        public float ReadDamped() => damped += (samples[position] - damped) * Brightness;

        public void Write(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }

        public float Diffuse(float sample)
        {
            float delayed = samples[position];
            float fed = sample + delayed * Diffusion;
            Write(fed);
            return delayed - fed * Diffusion;
        }
    }
}
