namespace DadidiZudu;

public sealed class RotateAllTheTime : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 180;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + speed * Clock.Delta) % 360;
}

/// <summary>Slides a repeating picture through its frame. Distances are in widths and heights of the picture.</summary>
public abstract class PictureScroller : Component
{
    protected static void Scroll(Image image, Vector2 by) =>
        image.UvRect = image.UvRect with { X = (image.UvRect.X + by.X) % 1, Y = (image.UvRect.Y + by.Y) % 1 };
}

public sealed class MeshMaterialOffset : PictureScroller
{
    public required Image lMaterial;

    /// <summary>For each step.</summary>
    public Vector2 MovementVector;

    protected override void OnStep() => Scroll(lMaterial, MovementVector);
}

public sealed class RawImageScroller : PictureScroller
{
    public required Image source;

    /// <summary>X is for each second, and Y for each frame.</summary>
    public Vector2 speed;

    protected override void OnLateFrame() => Scroll(source, speed with { X = speed.X * Clock.Delta });
}
