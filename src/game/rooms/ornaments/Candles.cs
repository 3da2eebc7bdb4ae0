namespace DadidiZudu;

/// <summary>The candles that light the funfair tent flicker, each at a pace of its own.</summary>
public static class Candles
{
    const string Sheet = "Rooms/Room_5/Flame/";

    /// <summary>Where each wick is, in the backdrop's coordinates.</summary>
    static readonly (float X, float Y)[] Wicks =
        [(590, -459), (1410, -459), (-1050, -622), (-478, 198), (478, 198), (1222, 210), (-1008, 248)];

    public static Node[] Build()
    {
        IReadOnlyList<Sprite?> frames = [.. new[] { "still", "left", "still", "right" }.Select(frame => Assets.Picture(Sheet + frame))];
        return [.. Wicks.Select((wick, i) => new Node("Flame").At(wick.X, -wick.Y).With(new SpriteView(frames[0]), out var flame)
            .With(new ChangeSpriteOverTime { spInGame = flame, sprites = frames, timeLength = 0.11f + 0.03f * (i % 3) }))];
    }
}
