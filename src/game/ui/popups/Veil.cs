namespace DadidiZudu;

/// <summary>Fades its node in while the catcher on it swallows taps, and out when it lets them through.</summary>
public sealed class Veil : Component
{
    const float FadeSeconds = 0.15f;

    TapArea catcher = null!;

    protected override void OnCreate() => catcher = Node.Require<TapArea>();
    protected override void OnFrame() => Node.Alpha += (catcher.CatchesTaps ? 1 : -1) * Clock.UnscaledDelta / FadeSeconds;
}
