namespace DadidiZudu.Platform;

public sealed partial class Node
{
    public Vector2 LocalPosition { get; set; }
    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The widget's extent, about its position.</summary>
    public Vector2 Size { get; set; }

    public Rect Rect => Rect.Around(Vector2.Zero, Size);

    /// <summary>Opacity of this node and all below it, 0 to 1. It does not affect taps.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When set, this branch is drawn at that depth instead of at its place in the tree.</summary>
    public Depth? Depth { get; set; }

    /// <summary>A canvas stands in front of the camera and fills the screen, whatever its parents do.</summary>
    public bool IsCanvas { get; private init; }

    public static Node Canvas(string name, int order, params IEnumerable<Node> children) =>
        new(name, children) { IsCanvas = true, Size = Screen.Size, Depth = new(Layer.UI, order) };

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value * Camera.ArtPerWorldUnit;
    }

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 WorldToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Matrix3x2 ToWorld => IsCanvas ? Camera.CanvasToWorld : Parent is null ? ToParent : ToParent * Parent.ToWorld;

    internal Matrix3x2 ToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, X, Y);
        }
    }
}
