using static DadidiZudu.eSoundClips;

namespace DadidiZudu;

/// <summary>The bell in the market's tower rings when tapped: it swings one way, then the other, and at the third tap twice as wide.</summary>
public static class TowerBell
{
    static readonly eSoundClips[] Dings = [TAP_METAL_SOFT_RR1_POST, TAP_METAL_SOFT_RR2_POST, TAP_METAL_SOFT_RR3_POST];

    public static Node Build()
    {
        var bell = Kit.Art("Rooms/Room_4/Bell");
        var animator = new Animator()
            .State("Rest", new Clip(1))
            .State("OnTap", Swing(bell, 1), then: "Rest")
            .State("OnTap2", Swing(bell, -1), then: "Rest")
            .State("OnTap3", Swing(bell, 2), then: "Rest");
        return new Node("TowerBell", bell).At(0, 784).Sized(100, 80).With(new TapArea { Offset = new(0, -24) })
            .With(animator).With(new OnTapAnimator
            {
                totalSteps = 3,
                waitBetweenTaps = 1.2f,
                TapEvent = () => SoundManager.Play(Chance.Pick(Dings)),
            });
    }

    /// <param name="side">1 swings to the right first, −1 to the left; the larger, the wider.</param>
    static Clip Swing(Node bell, float side) =>
        new Clip(1.2f).Turn(bell, (0, 0), (0.2f, -26 * side), (0.5f, 18 * side), (0.8f, -9 * side), (1, 4 * side), (1.2f, 0));
}
