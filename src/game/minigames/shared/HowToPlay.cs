namespace DadidiZudu;

public enum Gesture { Tap, Hold, Swipe }

/// <summary>
/// A line and a pointing hand. They make way once the player has started, and come back when the player seems stuck.
/// </summary>
public sealed class HowToPlay(Node banner, Node hand) : Component
{
    const float ReadingTime = 5, Patience = 9;

    float shownAt, lastPress;

    protected override void OnEnable() => (shownAt, lastPress) = (Clock.Time, float.MinValue);

    protected override void OnFrame()
    {
        if (MinigameKit.Pressed || MinigameKit.Held) lastPress = Clock.Time;
        var idle = Clock.Time > lastPress + Patience;
        Fade(hand, idle);
        Fade(banner, idle || Clock.Time < shownAt + ReadingTime);
    }

    static void Fade(Node node, bool shown)
    {
        node.Alpha += (shown ? 4 : -4) * Clock.Delta;
        node.SetActive(node.Alpha > 0);
    }
}
