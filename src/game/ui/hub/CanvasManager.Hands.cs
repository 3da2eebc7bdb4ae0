namespace DadidiZudu;

// Positions are in world units and name the spot under the fingertip.
public sealed partial class CanvasManager
{
    /// <summary>The pointing hand that stays put on the screen, and the one that stays put in the room.</summary>
    public required Node Hand, WorldHand;

    public void EnableHand(Vector2 position, float angle) => Point(Hand, position, angle);

    public void DisableHand() => Hand.SetActive(false);

    public void EnableHandRenderOff(Vector2 position, float angle)
    {
        Hand.Alpha = 0;
        EnableHand(position, angle);
    }

    public void HandRenderOn() => Hand.Alpha = 1;

    public void EnableWorldHand(Vector2 position, float angle) => Point(WorldHand, position, angle);
    public void DisableWorldHand() => WorldHand.SetActive(false);

    static void Point(Node hand, Vector2 position, float angle)
    {
        hand.SetActive(true);
        (hand.Position, hand.Rotation) = (position, angle);
    }
}
