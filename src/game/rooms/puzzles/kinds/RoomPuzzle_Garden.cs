namespace DadidiZudu;

/// <summary>A window box to be planted. Each colour has a shape of its own too, for eyes that do not tell them apart.</summary>
public sealed class RoomPuzzle_Garden() : CodePuzzle([6, 6, 3, 9, 3, 5])
{
    static readonly Color[] Colors =
    [
        Color.White, Palette.Orange, Palette.Blue, Palette.Gold, Palette.Green,
        Palette.Lilac, Palette.Coral, Palette.Pink, Palette.Teal, Color.Hex("#a5dcf7"),
    ];

    static readonly Vector2[] Beds =
    [
        new(-190, 90), new(0, 90), new(190, 90),
        new(-285, -95), new(-95, -95), new(95, -95), new(285, -95),
        new(-190, -280), new(0, -280), new(190, -280),
    ];

    protected override string AnalyticsEvent => "Puzzle:_Garden";

    public static Node Build()
    {
        var puzzle = new RoomPuzzle_Garden();
        return puzzle.Assemble("Garden", Palette.Glow.WithAlpha(0.2f),
            Beds.Select((bed, code) => puzzle.SymbolButton(code, 162, Palette.Cream, 81, eSoundClips.P_CRYSTAL_TAP_RR4).At(bed)));
    }

    public static Node Clue() => new RoomPuzzle_Garden().Solution(54).At(0, 10);

    protected override void Draw(Image image, int code) =>
        (image.Sprite, image.Color) = (Puzzles.Picture($"Garden/symbol{code}"), Colors[code]);
}
