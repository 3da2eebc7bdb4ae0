/*
 * Watches the pointer each frame and raises events for touches, taps and swipes. Press stores the
 * place and time of the touch, and the private properties measure travel, time held and heading
 * from these until the next press. OnFrame handles press, half swipe and release in that order, so
 * a click that begins and ends within one frame still counts as a tap.
 */
namespace DadidiZudu;

/// <summary>
/// Turns the pointer into taps and swipes. A swipe is reported twice: once it is long enough, and again at its release.
/// </summary>
public sealed class InputManager : Component
{
    const float LongestTap = 0.2f;

    public delegate void DirectionEvent(eSwipeDirection direction);

    public delegate void InputEvent();

    public event DirectionEvent? fourDirections, fourDirectionsHalfSwipe, eightDirections;
    public event InputEvent? tap, tapRight, tapLeft, touchStart, touchEnd, touchRight, touchLeft;

    public float maxTimeToCountAsSwipe = 1;

    /// <summary>
    /// Whole-number division drops the remainder: a width of 1000 gives 111 and 500.
    /// </summary>
    readonly float minDistanceForSwipe = (int)Screen.Width / 9, halfHorizontalScreen = (int)Screen.Width / 2;
    float touchStarted = float.MinValue;
    Vector2 mouseStartPosition;
    /// <summary>
    /// True while no half swipe may be reported: before the first press, and after one has been
    /// reported for the current press.
    /// </summary>
    bool swipeChosen = true;

    Vector2 Travel => Pointer.Position - mouseStartPosition;
    float SecondsHeld => Clock.Time - touchStarted;
    bool StartedLeft => mouseStartPosition.X < halfHorizontalScreen;
    bool IsSwipe => SecondsHeld < maxTimeToCountAsSwipe && Travel.Length() > minDistanceForSwipe;

    /// <summary>Degrees clockwise from straight up.</summary>
    float Heading
    {
        get
        {
            // Atan2 counts anticlockwise from the right, so 90 minus it counts clockwise from the
            // top. Left gives 90 - 180 = -90, which becomes 270.
            var heading = (float)(90 - double.RadiansToDegrees(Math.Atan2(Travel.Y, Travel.X)));
            return heading < 0 ? heading + 360 : heading;
        }
    }

    eSwipeDirection FourWay => Heading switch
    {
        >= 315 or <= 45 => eSwipeDirection.Up,
        <= 135 => eSwipeDirection.Right,
        <= 225 => eSwipeDirection.Down,
        _ => eSwipeDirection.Left,
    };

    /// <summary>
    /// Each direction spans 45 degrees about its centre: 50 gives 27.5 / 45, rounded up to 1,
    /// UpRight. Headings from 337.5 are taken first, as anything above it would round up to 8, past
    /// the last direction.
    /// </summary>
    eSwipeDirection EightWay =>
        Heading >= 337.5f ? eSwipeDirection.Up : (eSwipeDirection)(int)MathF.Ceiling((Heading - 22.5f) / 45);

    protected override void OnFrame()
    {
        if (Pointer.WentDown) Press();
        if (Pointer.Held && !swipeChosen && IsSwipe && fourDirectionsHalfSwipe is not null)
        {
            fourDirectionsHalfSwipe(FourWay);
            swipeChosen = true;
        }

        if (Pointer.WentUp) Release();
    }

    void Press()
    {
        (mouseStartPosition, touchStarted) = (Pointer.Position, Clock.Time);
        touchStart?.Invoke();
        (StartedLeft ? touchLeft : touchRight)?.Invoke();
        swipeChosen = false;
    }

    void Release()
    {
        touchEnd?.Invoke();
        // A tap must stay under the distance that a swipe must exceed, so no release counts as
        // both. A short move held for 0.2 seconds or more is neither.
        if (SecondsHeld < LongestTap && Travel.Length() < minDistanceForSwipe)
        {
            tap?.Invoke();
            (StartedLeft ? tapLeft : tapRight)?.Invoke();
        }

        if (!IsSwipe) return;
        fourDirections?.Invoke(FourWay);
        eightDirections?.Invoke(EightWay);
    }
}
