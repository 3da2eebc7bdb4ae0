namespace DadidiZudu;

/// <summary>A crystal ball with no buttons: a stroke over it enters its direction, and a tap the paw.</summary>
public sealed class RoomPuzzle_Action : CompassPuzzle
{
    protected override string? AnalyticsEvent => null;
    protected override bool SoundsTheCheck => false;

    public static Node Build()
    {
        var puzzle = new RoomPuzzle_Action();
        var sparks = new ParticleEmitter(Puzzles.Picture("Action/spark")) { Speed = (40, 160), Scale = (0.4f, 0.9f) };
        var ball = new Node("CrystalBall", puzzle.Symbol(Paw, 170).Faded(0.5f), new Node("Sparks").With(sparks)).At(0, -100)
            .Sized(640, 640);
        return puzzle.Assemble("Action", Palette.Blue.WithAlpha(0.35f),
            ball.With(new TapArea()).With(new Strokes(puzzle, sparks)));
    }

    sealed class Strokes(CodePuzzle puzzle, ParticleEmitter sparks) : Component, IPointerHandler, IDragHandler
    {
        const float ShortestStroke = 60;

        public void OnDrag(PointerEvent pointer) => Sparkle(pointer, 1);

        public void OnPointerUp(PointerEvent pointer)
        {
            var stroke = pointer.Position - pointer.PressPosition;
            Sparkle(pointer, 6);
            SoundManager.Play(eSoundClips.P_CRYSTAL_TAP_RR4);
            puzzle.EnterInput(stroke.Length() < ShortestStroke ? Paw
                : Enumerable.Range(0, Paw).MaxBy(code => Vector2.Dot(DirectionOf(code), stroke)));
        }

        void Sparkle(PointerEvent pointer, int count)
        {
            sparks.Node.Position = pointer.WorldPosition;
            sparks.Emit(count);
        }
    }
}
