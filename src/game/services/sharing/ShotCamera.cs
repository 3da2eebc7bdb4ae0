namespace DadidiZudu;

/// <summary>A camera of its own. While it is shown it draws the world around it onto its film, as each frame ends.</summary>
public sealed class ShotCamera : Component
{
    public RoomFilm? targetTexture;

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float orthographicSize = Camera.RestSize;

    protected override void OnLateFrame() => targetTexture?.Draw(Node.Position, orthographicSize);
}
