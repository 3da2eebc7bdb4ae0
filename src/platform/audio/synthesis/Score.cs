namespace DadidiZudu.Platform.Synthesis;

/// <summary>The frame of a tune: its bars and their chords. Positions are in bars, from 0.</summary>
internal sealed class Score(Settings settings)
{
    readonly List<Chord[]> chords = [];

    public int Bars { get; } = settings.Count("bars", 256, 1);
    public double BarSeconds { get; } = settings.Count("beats", 16, 4) * 60.0 / settings.Number("tempo", 20, 400, 120);

    public void AddChords(string[] bar) => chords.Add(Array.ConvertAll(bar, Chord.Parse));

    public Chord ChordAt(int bar, int step, int steps) => bar < chords.Count
        ? chords[bar][step * chords[bar].Length / steps]
        : throw new FormatException($"bar {bar + 1} has no chord");
}
