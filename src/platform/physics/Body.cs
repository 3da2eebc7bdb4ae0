namespace DadidiZudu.Platform;

/// <summary>Moves its node every fixed step, in world units a second.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    protected internal override void OnStep()
    {
        Velocity -= new Vector2(0, Gravity * Clock.Delta);
        Node.Position += Velocity * Clock.Delta;
        Node.Rotation += Spin * Clock.Delta;
    }
}
