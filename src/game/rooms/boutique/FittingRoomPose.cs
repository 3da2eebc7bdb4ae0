/*
 * Animates the pet's reactions: a hop, a changed expression and a burst of sparks, then a timed
 * return to the idle face. Both public reactions run through one hop routine and differ only in
 * strength.
 */
namespace DadidiZudu;

/// <summary>How the pet in the boutique takes to what it is given.</summary>
public sealed class FittingRoomPose(PetRig rig) : Component
{
    readonly ParticleEmitter sparks = new(Assets.Picture("RoomPuzzles/Action/spark"))
    {
        Speed = (900, 1500), Drag = 3, Spin = (-200, 200), Scale = (0.5f, 1.2f), Life = (0.5f, 0.9f),
    };

    Routine? face;

    public void Admire() => Hop(36, "Happy", 6);

    public void Celebrate() => Hop(70, "CatReleaseItem", 26);

    protected override void OnCreate() => Node.Insert(0, new Node("Sparks").At(0, 300).With(sparks));

    protected override void OnEnable() => rig.Expressions.PlayExpression("Idle");

    void Hop(float height, string expression, int sparkCount)
    {
        // Completing the running hop first lands the body at 0, so hops never add up.
        rig.Body.KillTweens(complete: true);
        // The parabola peaks halfway: height 36 gives 36 at t = 0.5, over 0.322 seconds.
        rig.Body.Tween(0.25f + height / 500, t => rig.Body.Y = 4 * height * t * (1 - t), Ease.Linear);
        rig.Expressions.PlayExpression(expression);
        sparks.Emit(sparkCount);
        // Without this, an earlier hop's timer would cut the new expression short.
        face?.Stop();
        face = After(1.2f, OnEnable);
    }
}
