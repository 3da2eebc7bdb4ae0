namespace DadidiZudu;

/// <summary>Pans the camera over the room, with inertia. Distances are world units.</summary>
public sealed partial class CameraDrag : Component, IPointerHandler, IDragHandler
{
    const float SlowestSlide = 0.05f;

    static bool _Locked;

    public float slideForce = 0.3f, maxSlideMagnitude = 0.15f;

    /// <summary>The drag surface, behind everything else.</summary>
    public required TapArea mCollider;

    /// <summary>The first camera's drag surface, which a roaming pet's jump switches off and on.</summary>
    static TapArea? boxColl;

    /// <summary>Shown once, in the first room beyond home.</summary>
    public Node? newRoomTutorial;

    // Only the largest of each pair bounds the pan, which is the room's middle either way.
    float limitMaxX = 10, limitMaxY = 10, limitMinX = -10, limitMinY = -10, timeWhenPointerDown;

    // The screen's shape is known from the first room on; before that no pan may leave the middle.
    float aspectRatio = 50;
    Vector2 oldMousePos, slideVector;
    Routine? slideRoutine;

    public static CameraDrag instance { get; private set; } = null!;

    public static bool Locked
    {
        get => _Locked || CatInteractionUI.OnInteraction || RoomController.CurrentRoom is null;
        set => _Locked = value;
    }

    /// <summary>
    /// How far the camera's centre may go from the room's. A room no larger than the view holds it in the middle.
    /// </summary>
    public Vector2 clampCameraPos =>
        Vector2.Max(default, new Vector2(limitMaxX - Camera.Size * aspectRatio, limitMaxY - Camera.Size) * 0.995f);

    float pixelDistance => 2 * Camera.Size * aspectRatio / Screen.Width;

    public static void BoxColliderEnabled(bool bcEnable)
    {
        if (boxColl is not null) boxColl.Enabled = bcEnable;
    }

    public void PlaceCamera(Vector2 position) => Camera.Position = Vector2.Clamp(position, -clampCameraPos, clampCameraPos);

    public void UpdateBoundsOnRoom(RoomObject room)
    {
        (limitMaxX, limitMaxY) = (room.data.Bounds.Width / 2, room.data.Bounds.Height / 2);
        (limitMinX, limitMinY) = (-limitMaxX, -limitMaxY);
        aspectRatio = Screen.Width / Screen.Height;
        if (room.UniqueId <= 0) return;
        if (FirstTime("NewRoomTutorial"))
        {
            newRoomTutorial?.SetActive(true);
            Device.Notifier.AskPermission();
        }

        if (FirstTime("FirstTimeInRoom_" + room.UniqueId)) Log.Warning("NEED TO CREATE NEW ROOM OFFER!!");
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The finger's place is kept even while the pan is locked, or the first move after the lock lifts would jump.
        oldMousePos = pointer.PressPosition;
        if (StopsAtLock()) return;
        (timeWhenPointerDown, slideVector) = (Clock.Time, default);
        slideRoutine?.Stop();
        if (!Locked) Restart(ref fadeRoutine, FadeOutUI());
    }

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - oldMousePos;
        oldMousePos = pointer.Position;
        if (Locked) return;
        PlaceCamera(Camera.Position - delta * pixelDistance);
        slideVector = slideVector * 0.25f + delta * 0.01f;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (StopsAtLock()) return;
        Restart(ref fadeRoutine, FadeInUI());
        if (Locked) return;
        slideVector = Maths.MoveTowards(default, slideVector * slideForce, maxSlideMagnitude);
        Restart(ref slideRoutine, Slide());
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (StopsAtLock()) return;
        if (Clock.Time - timeWhenPointerDown < 0.2f && Prefs.GetInt(TripKeys.Of(0).Flag) != 1) skipAll = true;
        if (!pointer.Dragging)
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.TapDust, pointer.WorldPosition, Chance.Range(5, 7));
        Restart(ref fadeRoutine, FadeInUI());
    }

    protected override void OnCreate()
    {
        instance = this;
        boxColl ??= mCollider;
        RoomController.OnRoomLoaded += UpdateBoundsOnRoom;
    }

    static bool FirstTime(string key)
    {
        if (Prefs.GetInt(key) != 0) return false;
        Prefs.SetInt(key, 1);
        return true;
    }

    bool StopsAtLock()
    {
        if (_Locked) fadeRoutine?.Stop();
        return _Locked;
    }

    IEnumerable<Wait> Slide()
    {
        for (; slideVector.Length() > SlowestSlide; slideVector *= 0.95f)
        {
            PlaceCamera(Camera.Position - slideVector);
            yield return Wait.Frame;
        }
    }
}
