/*
 * Lays out nine symbol buttons as a wheel for the compass code. Each sits 250 from the centre (0,
 * -110) along its own direction; the paw's direction is zero, so it lands in the middle.
 */
namespace DadidiZudu;

/// <summary>The toy saucer's steering panel.</summary>
public sealed class RoomPuzzle_Shed : CompassPuzzle
{
    protected override string AnalyticsEvent => "Puzzle:_Shed";

    public static Node Build()
    {
        var puzzle = new RoomPuzzle_Shed();
        return puzzle.Assemble("Shed", Palette.Blue.WithAlpha(0.35f), Enumerable.Range(0, Angles.Length).Select(code => puzzle
            .SymbolButton(code, code == Paw ? 200 : 164, code == Paw ? Palette.Coral : Palette.Blue, 100,
                eSoundClips.P_CRYSTAL_TAP_RR4)
            .At(DirectionOf(code) * 250 - new Vector2(0, 110))));
    }

    public static Node Clue() => new RoomPuzzle_Shed().Solution(64);
}
