/*
 * Turns pointer strokes into code entries and leaves the rest to CodePuzzle. Strokes measures from
 * press to release and passes one code to EnterInput, which drops it while a verdict is showing.
 */
namespace DadidiZudu;

/// <summary>A crystal ball with no buttons: a stroke over it enters its direction, and a tap the paw.</summary>
public sealed class RoomPuzzle_Action : CompassPuzzle
{
    protected override string? AnalyticsEvent => null;
    protected override bool SoundsTheCheck => false;

    public static Node Build()
    {
        var puzzle = new RoomPuzzle_Action();
        var ball = new Node("CrystalBall", puzzle.Symbol(Paw, 170).Faded(0.5f)).At(0, -100).Sized(640, 640);
        return puzzle.Assemble("Action", Palette.Blue.WithAlpha(0.35f), ball.With(new TapArea()).With(new Strokes(puzzle)));
    }

    sealed class Strokes(CodePuzzle puzzle) : Component, IPointerHandler
    {
        const float ShortestStroke = 60;

        public void OnPointerUp(PointerEvent pointer)
        {
            var stroke = pointer.Position - pointer.PressPosition;
            // The direction with the largest dot product lies closest to the stroke: for (100,
            // 10), code 3, straight right, scores 100 and its diagonal neighbour, code 5, about
            // 78.
            puzzle.EnterInput(stroke.Length() < ShortestStroke ? Paw
                : Enumerable.Range(0, Paw).MaxBy(code => Vector2.Dot(DirectionOf(code), stroke)));
        }
    }
}
