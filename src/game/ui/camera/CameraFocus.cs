namespace DadidiZudu;

/// <summary>The scripted camera moves. A new move replaces the running one, whose end action then never runs.</summary>
public sealed class CameraFocus : Component
{
    const float LongestFlight = 3;

    public required CameraDrag cameraDrag;

    /// <summary>The part of the screen in which a target counts as in view, in art units about its centre.</summary>
    public required Rect FocusArea;

    public float MinZoomValue = 3;

    Routine? FollowRoutine;
    int flights;

    public static CameraFocus instance { get; private set; } = null!;

    public float MaxZoomValue => RoomController.CurrentRoom?.data.maxZoomValue ?? Camera.RestSize;

    public static void AddTo(GameScene scene)
    {
        var camera = scene.World.Add(new Node("MainCamera")).Sized(Screen.Size * 10).Sorted(Layer.Background, short.MinValue);
        var drag =
            camera.Add(new CameraDrag { mCollider = camera.Add(new TapArea()), MainCanvasGroup = scene.PopUps.mainCanvas });
        scene.Hub.cameraDragger = drag;
        scene.Hub.focus = camera.Add(new CameraFocus { cameraDrag = drag, FocusArea = Rect.Around(default, new(120, 900)) });
    }

    public void CallTarget(Node PositionToTarget, Action? EndFollowCallBack = null) =>
        Restart(ref FollowRoutine, Then(GoToPosition(PositionToTarget.Position), EndFollowCallBack));

    /// <param name="Offset">How far above the target the camera aims, in world units.</param>
    /// <param name="customZoom">The camera's size at the end; 0 for <see cref="MinZoomValue"/>.</param>
    public void CallTargetAndZoom(Node PositionToTarget, Action? EndTargetCallback = null, float Offset = 0, float customZoom = 0)
    {
        var zoom = ZoomIn(PositionToTarget, Offset, customZoom == 0 ? MinZoomValue : customZoom);
        Restart(ref FollowRoutine, Then(zoom, EndTargetCallback));
    }

    public void CallUnfocus(Action? EndCallback = null) => Restart(ref FollowRoutine, Then(ZoomOut(), EndCallback));

    /// <summary>
    /// A flight for the caller's own routine. Input is blocked while it lasts, however it ends; a flight that is stopped
    /// lifts the block too, unless another has started since.
    /// </summary>
    public IEnumerable<Wait> GoToPosition(Vector2 Target)
    {
        var flight = ++flights;
        PopUpManager.instance.BlockTaps(true);
        try
        {
            var deadline = Clock.Time + LongestFlight;
            for (var step = 0.015f; Clock.Time < deadline; step += 0.015f)
            {
                yield return Wait.Step;
                cameraDrag.PlaceCamera(Maths.MoveTowards(Camera.Position, Target, step));
                if (IsInView(Target)) break;
            }
        }
        finally
        {
            if (flight == flights) PopUpManager.instance.BlockTaps(false);
        }
    }

    protected override void OnCreate() => instance = this;

    static IEnumerable<Wait> Then(IEnumerable<Wait> move, Action? done)
    {
        yield return Wait.For(move);
        done?.Invoke();
    }

    // An axis also counts when the camera stands on one of its bounds on it.
    bool IsInView(Vector2 target)
    {
        var (point, limit) = (Camera.WorldToScreen(target) - Screen.Size / 2, cameraDrag.clampCameraPos);
        return ((point.X > FocusArea.X && point.X < FocusArea.XMax) || Math.Abs(Camera.Position.X) == limit.X)
            && ((point.Y > FocusArea.Y && point.Y < FocusArea.YMax) || Math.Abs(Camera.Position.Y) == limit.Y);
    }

    IEnumerable<Wait> ZoomIn(Node target, float offset, float size)
    {
        var origin = Camera.Position;
        for (var step = 0f; step <= 1;)
        {
            var goal = target.Position + new Vector2(0, offset);
            yield return Wait.Step;
            step += 0.025f;
            if (Camera.Size != size) Camera.Size = Maths.Lerp(MaxZoomValue, size, step);
            cameraDrag.PlaceCamera(Maths.Lerp(origin, goal, step));
        }
    }

    IEnumerable<Wait> ZoomOut()
    {
        var from = Camera.Size;
        for (var step = 0f; step <= 1;)
        {
            yield return Wait.Step;
            step += 0.045f;
            Camera.Size = Maths.Lerp(from, MaxZoomValue, step);
            cameraDrag.PlaceCamera(Camera.Position);
        }
    }
}
