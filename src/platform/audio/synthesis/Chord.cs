namespace DadidiZudu.Platform.Synthesis;

/// <summary>A chord symbol such as C, F#m7 or G/B, from which an accompaniment picks its keys.</summary>
internal sealed class Chord(int root, int bass, int[] intervals)
{
    public static Chord Parse(string text)
    {
        string[] halves = text.Split('/', 2);
        if (Values.PitchClass(halves[0], out string quality) is int root && Intervals(quality) is { } intervals
            && Values.PitchClass(halves[^1], out string rest) is int bass && (halves.Length == 1 || rest == ""))
            return new(root, bass, intervals);
        throw new FormatException($"'{text}' should be a chord such as C, F#m7 or G/B");
    }

    public int Bass(int floor) => floor + Wrap(bass - floor);

    public int Fifth(int floor) => floor + Wrap(root + intervals[2] - floor);

    /// <summary>The nth key of the chord, counting upwards from the floor. So neighbouring chords lie close together.</summary>
    public int Tone(int nth, int floor)
    {
        for (int key = floor; ; key++)
        {
            if (intervals.Contains(Wrap(key - root)) && --nth == 0)
                return key;
        }
    }

    static int Wrap(int semitones) => (semitones % 12 + 12) % 12;

    static int[]? Intervals(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "dim" => [0, 3, 6],
        "sus" => [0, 5, 7],
        _ => null,
    };
}
