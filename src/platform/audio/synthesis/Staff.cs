/*
 * Collects the bars written under one staff line and later turns them into notes. The constructor
 * takes the staff's own settings, AddBar stores rows as they are read, and Play runs once the
 * score has its chords. Play repeats the bars over the stretch and appends to a list shared with
 * the other staves.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>What one voice plays in a score: its bars, repeated to fill its stretch of the tune.</summary>
internal sealed class Staff(int line, Score score, Voice voice, Settings settings)
{
    const float OffBeatLevel = 0.85f;
    const float Unevenness = 0.07f;

    readonly List<(int Line, string[] Steps)> bars = [];
    /// <summary>
    /// Bars are written from 1 with both ends included, but kept from 0 with the end excluded:
    /// from=3 to=4 gives 2 and 4, so bars 2 and 3 play.
    /// </summary>
    readonly int first = settings.Count("from", score.Bars, 1) - 1;
    readonly int end = settings.Count("to", score.Bars, score.Bars);
    readonly int floor = settings.Take("floor", Values.Key, 48);
    readonly float hold = settings.Number("hold", 0.05f, 2, 0.95f);

    public void AddBar(int barLine, string[] steps) => bars.Add((barLine, steps));

    public void Play(List<Note> notes)
    {
        // This also catches a 'from' beyond 'to', as the room is then zero or less.
        if (bars.Count == 0 || bars.Count > end - first)
            throw new RecipeException(line, $"the staff has {bars.Count} bars, and room for {Math.Max(0, end - first)}");

        var touch = new Noise(bars.Count + floor);
        // Index of the first note of the latest step. Starting at the end of the list keeps a
        // leading '-' from lengthening another staff's notes.
        int sounding = notes.Count;
        for (int bar = first; bar < end; bar++)
        {
            var (barLine, steps) = bars[(bar - first) % bars.Count];
            double stepSeconds = score.BarSeconds / steps.Length;
            float held = (float)stepSeconds * hold;
            for (int step = 0; step < steps.Length; step++)
            {
                // With steps of 0.5 seconds and a hold of 0.95, 'x -' lasts 0.475 + 0.475 = 0.95
                // seconds. A tie may cross a bar line.
                if (steps[step] == "-")
                {
                    for (int i = sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Seconds = notes[i].Seconds + held };
                    continue;
                }

                // Moved before the rest is tested, so a '-' after a '.' finds nothing to lengthen.
                sounding = notes.Count;
                if (steps[step] == ".")
                    continue;

                double start = bar * score.BarSeconds + step * stepSeconds;
                // Drawn once a step, so notes joined by '+' share one level.
                float level = (step == 0 ? 1 : OffBeatLevel) + touch.Next() * Unevenness;
                try
                {
                    foreach (string word in steps[step].Split('+'))
                        notes.Add(new(voice, start, held, Transpose(word, bar, step, steps.Length), level));
                }
                catch (FormatException fault)
                {
                    throw new RecipeException(barLine, fault.Message);
                }
            }
        }
    }

    /// <summary>
    /// An 'x' leaves the voice at its own pitch; other words become a key, then a ratio to that
    /// pitch.
    /// </summary>
    float Transpose(string word, int bar, int step, int steps) => word == "x" ? 1 : voice.TransposeTo(Values.Hertz(word switch
    {
        "r" => score.ChordAt(bar, step, steps).Bass(floor),
        "f" => score.ChordAt(bar, step, steps).Fifth(floor),
        [>= '1' and <= '9' and var digit] => score.ChordAt(bar, step, steps).Tone(digit - '0', floor),
        _ => Values.Key(word),
    }));
}
