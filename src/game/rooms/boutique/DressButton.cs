namespace DadidiZudu;

/// <summary>The way into the boutique from the pet's own menu. It bears a mark the first time that it is there.</summary>
public static class DressButton
{
    public const string SeenKey = "DressButtonSeen";

    public static Node Build()
    {
        var badge = Kit.Badge(48).Named("NewDress").At(-76, 60).Hidden();
        var button = Kit.TileButton("Dress", "Boutique", Game.rowIds.Dog_Act_Dress,
            () => CanvasManager.instance.EnableBoutique()).Holding(badge);
        var alert = button.Add(new AlertEnabler { AlertImage = badge });
        button.Require<AnimatedButton>().onClick += alert.OnTap;
        return new Node("DressButton", button.With(ScaleTweener.Pop()).With(new OpenOnce
        {
            prefString = SeenKey, objectsToShow = [badge],
        }));
    }
}
