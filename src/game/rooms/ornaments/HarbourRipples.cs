namespace DadidiZudu;

/// <summary>Ripples drift across the open water at the head of the raft harbour's basin.</summary>
public static class HarbourRipples
{
    /// <summary>The water that they drift on, in the backdrop's coordinates: small, since it is painted anew at every step.</summary>
    static readonly Rect Water = new(1320, 405, 300, 250);
    /// <summary>The size of one tile of ripples.</summary>
    static readonly Vector2 Tile = new(240, 200);

    public static Node Build()
    {
        var ripples = new Image(Assets.Picture("Rooms/Room_2/Ripples"))
            { Stretch = true, UvRect = new(0, 0, Water.Width / Tile.X, Water.Height / Tile.Y) };
        return new Node("Ripples").At(Water.Center.X, -Water.Center.Y).Sized(Water.Width, Water.Height).With(ripples)
            .With(new MeshMaterialOffset { lMaterial = ripples, MovementVector = new(0.0012f, 0) });
    }
}
