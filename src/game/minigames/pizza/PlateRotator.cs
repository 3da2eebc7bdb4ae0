namespace DadidiZudu;

public sealed class PlateRotator : Component
{
    /// <summary>Degrees a second about each axis. A flat plate shows only the turn about z.</summary>
    public Vector3 rotationVector = Vector3.UnitZ;

    Vector3 originalSpeed;
    bool rotatorActive;

    public bool Active { set => rotatorActive = value; }

    /// <summary>Speeds up the axes that turn at all.</summary>
    public void AddSpeed(float delta)
    {
        for (var axis = 0; axis < 3; axis++)
            if (rotationVector[axis] != 0) rotationVector[axis] += delta;
    }

    public void ResetSpeed() => rotationVector = originalSpeed;

    protected override void OnFirstFrame() => originalSpeed = rotationVector;

    protected override void OnStep()
    {
        if (rotatorActive) Node.Rotation = (Node.Rotation + rotationVector.Z * Clock.Delta) % 360;
    }
}
