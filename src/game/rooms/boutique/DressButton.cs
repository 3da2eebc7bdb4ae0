namespace DadidiZudu;

/// <summary>The way into the boutique from the pet's own menu.</summary>
public sealed class DressButton(Node button) : Component
{
    public static Node Build()
    {
        var button = Kit.TileButton("Dress", "Boutique", Game.rowIds.Dog_Act_Dress,
            () => CanvasManager.instance.EnableBoutique());
        return new Node("DressButton", button.With(ScaleTweener.Pop())).With(new DressButton(button));
    }

    protected override void OnEnable() => button.SetActive(BoutiqueWindow.IsOpenForBusiness);
}
