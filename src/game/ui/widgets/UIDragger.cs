namespace DadidiZudu;

/// <summary>Swipes its content sideways and lets it settle on a whole page.</summary>
public sealed class UIDragger : Component, IDragHandler
{
    const float Bias = 400, ArrowPush = 25, EasesPerSecond = 4;

    public required Node DragTarget;
    public float DragResistance = 1;

    /// <summary>When false, a swipe settles between <see cref="MinX"/> and <see cref="MaxX"/>.</summary>
    public bool Looped = true;

    public float MinX = -1, MaxX = -1;

    /// <summary>The width of a page. A fake swipe turns a page only when it is under 900.</summary>
    public float DeltaLimit = 1000;

    float StartDragPositon, StartDragObjectPosition, EndDragObjectPosition, EndTargetVector, StartTime;

    public bool IsDraging { get; private set; }

    public void ResetContent() => DragTarget.X = EndDragObjectPosition = EndTargetVector = 0;

    public void FakeSwipeLeft() => FakeSwipe(-ArrowPush);
    public void FakeSwipeRight() => FakeSwipe(ArrowPush);

    /// <summary>
    /// A swipe of <paramref name="delta"/> from where the content is, already under way. The limits do not hold it back.
    /// </summary>
    public void FakeSwipe(float delta)
    {
        StartTime = Clock.Time - 0.1f;
        (StartDragPositon, StartDragObjectPosition, EndDragObjectPosition) = (0, DragTarget.X, DragTarget.X);
        DragTarget.X += delta * DragResistance;
        EndTargetVector = NearestPage(DragTarget.X + (delta > 0 ? Bias : -Bias) + delta);
    }

    /// <summary>Slides on by that many pages, whatever their width; forwards is to the left.</summary>
    public void TurnPages(int pages)
    {
        (StartTime, EndDragObjectPosition) = (Clock.Time, DragTarget.X);
        SettleOn(EndTargetVector - pages * DeltaLimit);
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (StartDragPositon, StartDragObjectPosition, IsDraging) = (pointer.Position.X, DragTarget.X, true);

    public void OnDrag(PointerEvent pointer) =>
        DragTarget.X = StartDragObjectPosition + (pointer.Position.X - StartDragPositon) * DragResistance;

    public void OnEndDrag(PointerEvent pointer)
    {
        (IsDraging, StartTime, EndDragObjectPosition) = (false, Clock.Time, DragTarget.X);
        SettleOn(NearestPage(DragTarget.X + (DragTarget.X > StartDragObjectPosition ? Bias : -Bias) + pointer.Delta.X));
    }

    protected override void OnCreate() => EndDragObjectPosition = EndTargetVector = DragTarget.X;

    protected override void OnDisable() => IsDraging = false;

    protected override void OnFrame()
    {
        if (!IsDraging)
            DragTarget.X = Maths.Lerp(EndDragObjectPosition, EndTargetVector, (Clock.Time - StartTime) * EasesPerSecond);
    }

    void SettleOn(float page) => EndTargetVector = Looped ? page : Math.Max(MinX, Math.Min(MaxX, page));

    float NearestPage(float x) => MathF.Round(x / DeltaLimit) * DeltaLimit;
}
