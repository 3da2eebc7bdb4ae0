namespace DadidiZudu;

/// <summary>Shifts a decoration with the tilt of the device.</summary>
public sealed class AccelerometerParalax : Component
{
    // Closer than this it rests, so that a still pointer leaves the picture alone.
    const float NearEnough = 0.5f;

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
        if (Vector2.Distance(Node.LocalPosition, target) > NearEnough)
            Node.LocalPosition = Maths.Lerp(Node.LocalPosition, target, Clock.Delta * speed);
    }
}
