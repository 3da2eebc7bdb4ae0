/*
 * An immutable rectangle kept as a corner and an extent. Operations on two rectangles work on
 * opposite corners and rebuild the result through Between, which lets an impossible extent come
 * out negative; IsEmpty is what recognises that.
 */
namespace DadidiZudu.Platform;

/// <summary>An upright rectangle; (X, Y) is its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>
    /// Written as a negation so that a NaN extent counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// Sharing only an edge is no overlap: x ranges 0..10 and 10..15 intersect with width 0.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// Rectangles apart give a negative extent: x ranges 0..10 and 15..20 give X 15 and width -5.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new(Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height, Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height));

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    Vector2 Min => new(X, Y);
    Vector2 Max => new(XMax, YMax);
}
