/*
 * Moves the face towards what the pet watches, or towards random glances, and flicks one ear at a
 * time. Each frame picks a wanted direction, eases gaze towards it and shifts the face node. The
 * ear nodes PetRig passes in sit inside the ones its clips turn, so flicks add to those motions.
 */
namespace DadidiZudu;

/// <summary>Where the pet looks, and the flicks of its ears.</summary>
public sealed class PetAttention(Animator parameters, Node face, Node leftEar, Node rightEar) : Component
{
    const float FullTurnAt = 420, Quickness = 9;

    static readonly Vector2 EyeLevel = new(0, 320), FaceTravel = new(16, 11);
    static readonly Curve Flick = new((0, 0), (0.06f, 17), (0.14f, -4), (0.21f, 11), (0.36f, 0));

    Vector2 gaze, glance;
    float nextGlance, flickAt;
    bool flicksLeft;

    /// <summary>What the pet keeps its eyes on; with nothing to watch, it looks about.</summary>
    public Node? Watching { get; set; }

    protected override void OnFrame()
    {
        if (Clock.Time > nextGlance)
        {
            // Looks alternate with rests at zero: a look lasts 0.8 to 1.6 seconds, a rest 2.5 to
            // 6.
            glance = glance == Vector2.Zero ? Chance.InsideUnitCircle() : Vector2.Zero;
            nextGlance = Clock.Time + (glance == Vector2.Zero ? Chance.Range(2.5f, 6f) : Chance.Range(0.8f, 1.6f));
        }

        // The offset is capped at length 1. A target 210 units right of eye level gives (0.5, 0),
        // so the face settles 8 units to the right.
        var wanted = Watching is { ActiveInTree: true } target
            ? Maths.MoveTowards(Vector2.Zero, (Node.WorldToLocal(target.Position) - EyeLevel) / FullTurnAt, 1)
            : glance * parameters.GetFloat(FaceParameter.Normal);
        gaze = Maths.Lerp(gaze, wanted, Quickness * Clock.Delta);
        face.LocalPosition = gaze * FaceTravel;

        if (Clock.Time > flickAt + Flick.Length)
            (flickAt, flicksLeft) = (Clock.Time + Chance.Range(2.5f, 7f), Chance.Range(0, 2) == 0);
        var flick = Flick.Evaluate(Clock.Time - flickAt);
        (leftEar.Rotation, rightEar.Rotation) = flicksLeft ? (flick, 0f) : (0f, -flick);
    }
}
