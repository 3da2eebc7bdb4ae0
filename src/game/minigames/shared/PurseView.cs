namespace DadidiZudu;

/// <summary>The player's coins, shown over a game that hides the HUD.</summary>
public sealed class PurseView(Label count, ScaleTweener bump) : Component
{
    int shown;

    protected override void OnEnable() => Show();

    protected override void OnLateFrame()
    {
        if (Inventory.GoldCount == shown) return;
        Show();
        bump.PlayTween();
    }

    void Show() => count.Text = (shown = Inventory.GoldCount).ToString("N0", Device.Culture);
}
