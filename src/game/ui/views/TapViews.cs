namespace DadidiZudu;

/// <summary>Answers taps on its node, with a rest between them.</summary>
public abstract class TapResponder(float rest) : Component, IPointerHandler
{
    public float waitBetweenTaps = rest;

    float readyAfter = float.MinValue;

    /// <summary>The taps answered so far, the present one included.</summary>
    protected int step { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Clock.Time <= readyAfter) return;
        readyAfter = Clock.Time + waitBetweenTaps;
        step++;
        Respond();
    }

    protected abstract void Respond();
}

public sealed class OnTapChangeSprite() : TapResponder(0.25f)
{
    public required IReadOnlyList<Sprite?> allSprites;
    public Action? OnTap;

    protected override void Respond()
    {
        Node.Require<SpriteView>().Sprite = allSprites.Cycled(step);
        Node.Get<ScaleTweener>()?.PlayTween();
        OnTap?.Invoke();
    }
}

/// <summary>Plays the states "OnTap", "OnTap2", "OnTap3", … of its node's animator in turn.</summary>
public sealed class OnTapAnimator() : TapResponder(2)
{
    public int totalSteps = 1;
    public bool OnceTapper;

    /// <summary>For every tap; for each but the last of a round; for the last.</summary>
    public Action? TapEvent, TapEventOn, TapEventOff;

    protected override void Respond()
    {
        TapEvent?.Invoke();
        var round = Math.Max(1, totalSteps);
        var turn = (step - 1) % round + 1;
        Node.Require<Animator>().Play(turn == 1 ? "OnTap" : $"OnTap{turn}");
        (turn == round ? TapEventOff : TapEventOn)?.Invoke();
        if (OnceTapper) Remove();
    }
}
