/*
 * Fills a span with one note, 32 samples at a time. Each block gets its source, then breath,
 * formants and low-pass, and last the envelope. Pitch, filters and overtone levels are set once a
 * block, while the envelope is ramped within it. Phases, filters and noise carry over from block
 * to block, so blocks must be rendered in order, with a new renderer for each note.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>Synthesises one note: source, then filters, then envelope, with the controls moving once a block.</summary>
internal sealed class VoiceRenderer(Voice voice, float transpose, float held)
{
    const int BlockSamples = 32;
    const float SampleSeconds = 1f / SoundRecipe.SampleRate;
    /// <summary>
    /// In cycles per sample: 0.4 is 17640 Hz, below the 22050 Hz that the sample rate can carry.
    /// </summary>
    const float HighestStep = 0.4f;
    const float FormantQ = 5;

    readonly float[] phases = new float[voice.Overtones.Length];
    readonly Filter[] formants = new Filter[voice.Formants.Length];
    /// <summary>
    /// Seeded from pitch and length, so the same note always gets the same noise. Not readonly, or
    /// Next would advance a copy and repeat one value.
    /// </summary>
    Noise noise = new((int)(voice.Pitch.Last * transpose * 16 + held * 1000));
    Filter noiseBand, lowPass;

    public void Render(Span<float> sound)
    {
        // The span comes from a rented array that may hold old samples, and the oscillators add to
        // what is there.
        sound.Clear();
        float level = Envelope(0);
        for (int start = 0; start < sound.Length; start += BlockSamples)
        {
            var block = sound.Slice(start, Math.Min(BlockSamples, sound.Length - start));
            float time = start * SampleSeconds;
            // A vibrato depth of 0.01 swings the pitch by 1 percent each way.
            float hertz = voice.Pitch.At(time / (voice.Glide ?? held)) * transpose * (1 + voice.Vibrato.At(time));

            if (voice.Wave == Wave.Noise)
                WriteNoise(block, hertz);
            else
                AddOvertones(block, hertz, time);
            // Added before the filters, so that they colour the breath too.
            if (voice.Breath > 0)
                AddBreath(block);
            // Progress passes 1 during the release, so the curves must accept that.
            if (formants.Length > 0)
                ApplyFormants(block, time / held);
            if (voice.Low is { } low)
                ApplyLowPass(block, low.At(time / held));

            // Each block starts at the level the last one was heading for, which avoids steps, and
            // clicks, at the borders.
            float nextLevel = Envelope(time + block.Length * SampleSeconds);
            for (int i = 0; i < block.Length; i++)
                block[i] *= level + (nextLevel - level) * i / block.Length;
            level = nextLevel;
        }
    }

    float Envelope(float time)
    {
        // An attack of 0 never reaches the division, as time is not below 0.
        float level = time < voice.Attack ? time / voice.Attack : 1;
        if (voice.Decay is { } decay)
            level *= MathF.Exp(-Voice.Inaudible * time / decay);
        if (voice.Shape is { } shape)
            level *= shape.At(time / held);
        // The release falls as a square: halfway through, the level is a quarter.
        if (time > held && voice.Release > 0)
        {
            float left = Math.Max(0, 1 - (time - held) / voice.Release);
            level *= left * left;
        }
        // Dividing by the peak keeps tremolo from raising the level: a depth of 0.5 swings between
        // 1 and a third.
        return level * (1 + voice.Tremolo.At(time)) / (1 + voice.Tremolo.Depth);
    }

    void AddOvertones(Span<float> block, float hertz, float time)
    {
        for (int i = 0; i < phases.Length; i++)
        {
            var (ratio, level, fade) = voice.Overtones[i];
            float step = hertz * ratio * SampleSeconds;
            // Overtones too high, or faded by 6.9 nepers, are skipped. Their phase stands still
            // meanwhile, and goes on from there if a falling pitch brings them back.
            if (step is > 0 and < HighestStep && fade * time < Voice.Inaudible)
                phases[i] = Oscillator.Add(block, voice.Wave, phases[i], step, level * MathF.Exp(-fade * time));
        }
    }

    void WriteNoise(Span<float> block, float hertz)
    {
        // Tuned once a block; the filter keeps running between blocks.
        noiseBand.Tune(hertz, voice.Q);
        // A narrow band holds little of the noise's power: make up for it, so that a level means the same at any pitch.
        float boost = MathF.Sqrt(voice.Q * 4000 / Math.Max(hertz, 10));
        foreach (ref float sample in block)
            sample = noiseBand.Band(noise.Next()) * boost;
    }

    void AddBreath(Span<float> block)
    {
        foreach (ref float sample in block)
            sample += noise.Next() * voice.Breath;
    }

    void ApplyFormants(Span<float> block, float progress)
    {
        for (int i = 0; i < formants.Length; i++)
            formants[i].Tune(voice.Formants[i].At(progress), FormantQ);
        // The formants work side by side: each one filters the same input, and their sum replaces
        // it.
        foreach (ref float sample in block)
        {
            // Alternate signs keep neighbouring resonances from cancelling between their peaks.
            float sum = 0;
            for (int i = 0; i < formants.Length; i++)
                sum += formants[i].Band(sample) * (i % 2 == 0 ? 2 : -2);
            sample = sum;
        }
    }

    void ApplyLowPass(Span<float> block, float hertz)
    {
        lowPass.Tune(hertz, 0.7f);
        foreach (ref float sample in block)
            sample = lowPass.Low(sample);
    }
}
