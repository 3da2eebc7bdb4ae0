namespace DadidiZudu;

/// <summary>Shifts a decoration with the tilt of the device.</summary>
public sealed class AccelerometerParalax : Component
{
    public Vector2 displacementVector = Vector2.One;

    /// <summary>The largest shift, in art units.</summary>
    public float displacementForce = Camera.ArtPerWorldUnit;

    public float speed = 2;

    Vector2 startPosition;

    protected override void OnFirstFrame() =>
        (startPosition, displacementVector) = (Node.LocalPosition, Vector2.Normalize(displacementVector));

    protected override void OnFrame()
    {
        var target = startPosition + Device.Tilt * displacementVector * displacementForce;
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, target, Clock.Delta * speed);
    }
}
