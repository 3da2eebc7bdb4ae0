namespace DadidiZudu;

/// <summary>The scripted camera moves. A new move replaces the running one, whose end action then never runs.</summary>
public sealed class CameraFocus : Component
{
    const float LongestFlight = 3;

    public required CameraDrag cameraDrag;

    /// <summary>The part of the screen in which a target counts as in view, in art units about its centre.</summary>
    public required Rect FocusArea;

    /// <summary>The screen, in art units. A target's screen point is read about its centre, as <see cref="FocusArea"/> is.</summary>
    public Rect ScreenArea = new(0, 0, Screen.Width, Screen.Height);

    public float MinZoomValue = 3;

    /// <summary>Where the camera goes at the current step of a move.</summary>
    Vector2 nextposition;

    /// <summary>When the current flight gives up.</summary>
    float StartTime;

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
            StartTime = Clock.Time + LongestFlight;
            for (var (step, deadline) = (0.015f, StartTime); Clock.Time < deadline; step += 0.015f)
            {
                yield return Wait.Step;
                nextposition = Maths.MoveTowards(Camera.Position, Target, step);
                cameraDrag.PlaceCamera(nextposition);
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
        var (point, limit) = (Camera.WorldToScreen(target) - ScreenArea.Center, cameraDrag.clampCameraPos);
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
            nextposition = Maths.Lerp(origin, goal, step);
            cameraDrag.PlaceCamera(nextposition);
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
