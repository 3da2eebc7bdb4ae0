/*
 * Expands one line's settings into notes appended to the caller's list. Without "notes" the
 * voice's last pitch is played, and without "times" the run is played once.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>The notes of an "at" line: one, a run of named notes, or a scatter of grains.</summary>
internal static class Burst
{
    public static void Play(List<Note> notes, double start, Voice voice, Settings settings)
    {
        float[] run = settings.Take("notes", text => Values.List(text, Values.Hertz), [voice.Pitch.Last]);
        float held = settings.Take("for", Values.Duration, voice.Decay ?? 0.2f);
        int times = settings.Count("times", 400, run.Length);
        float every = settings.Number("every", 0, 30, 0.1f);
        float fade = settings.Number("fade", 0, 1.5f, 1);
        float scatter = settings.Number("scatter", 0, 1, 0);

        // The seed comes from the settings alone, so the same line gives the same scatter.
        var chance = new Noise((int)(run[0] + every * 10000) + times);
        for (int i = 0; i < times; i++)
        {
            // The first note is never shifted in time.
            double slip = i == 0 ? 0 : chance.Next() * scatter;
            float transpose = voice.TransposeTo(run[i % run.Length]) * MathF.Pow(2, chance.Next() * scatter);
            // A fade of 0.5 gives levels 1, 0.5, 0.25 before scatter lowers them.
            float level = MathF.Pow(fade, i) * (1 - Math.Abs(chance.Next()) * scatter);
            notes.Add(new(voice, start + (i + slip) * every, held, transpose, level));
        }
    }
}
