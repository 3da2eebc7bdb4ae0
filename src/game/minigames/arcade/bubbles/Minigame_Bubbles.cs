namespace DadidiZudu;

/// <summary>The dog is dragged under sinking bubbles. Left alone he dozes off, and catches nothing.</summary>
public sealed class Minigame_Bubbles : ItemGame<Minigame_BubblesItem>
{
    const float AwakeSeconds = 3, Reach = 0.875f;
    const int CatchFrame = 2, IdleFrame = 3;

    /// <summary>In units of the bubbles' field.</summary>
    public static float dogXPosition;

    public static float lastTouch;
    public static bool hit;

    public required Node topLeft, bottomRight, topLeftForX, topRightForX;

    /// <summary>Where the dog is dragged to. Its parent is mirrored, as the drag's scale is negative.</summary>
    public required Node dragPoint;

    Rect gameLimits;
    float finalDragPosition, xPixelValue;
    int spriteID;

    public static bool IsAwake => Clock.Time <= lastTouch + AwakeSeconds;

    protected override void OnEnable()
    {
        var (left, right) = (topLeft.OnField, bottomRight.OnField);
        gameLimits = Rect.Between(Vector2.Min(left, right), Vector2.Max(left, right));
        xPixelValue = (topLeftForX.X - topRightForX.X) / Screen.Width * Reach;
        (lastTouch, hit) = (Clock.Time, false);
        base.OnEnable();
    }

    protected override IEnumerable<Wait> SpawnPrizes()
    {
        while (true)
        {
            NextItem().Clean(gameLimits);
            yield return Wait.Seconds(DrawPause());
        }
    }

    protected override void OnFrame()
    {
        if (MinigameKit.Pressed || MinigameKit.Held)
            (finalDragPosition, lastTouch) = (xPixelValue * (Pointer.Position.X - (int)Screen.Width / 2), Clock.Time);
        dragPoint.X = finalDragPosition;
        dogXPosition = topLeft.Parent!.WorldToLocal(dragPoint.Position).X / Camera.ArtPerWorldUnit;
        ShowDog();
    }

    void ShowDog()
    {
        var frame = IsAwake ? Arcade.Flip : IdleFrame;
        if (frame == spriteID) return;
        spriteID = frame;
        dog.Sprite = dogSprites[hit && IsAwake ? CatchFrame : frame];
        hit = false;
    }
}
