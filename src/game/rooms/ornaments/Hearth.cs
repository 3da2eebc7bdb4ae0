namespace DadidiZudu;

/// <summary>The embers under the observatory's fire glow orange, red and gold in turn.</summary>
public static class Hearth
{
    const string Sheet = "Rooms/Room_1/Hearth/";

    static readonly Color[] Embers = [Palette.Orange.WithAlpha(0.75f), Palette.Coral.WithAlpha(0.6f), Palette.Gold.WithAlpha(0.75f)];

    public static Node Build() => new Node("Hearth",
        Kit.Art(Sheet + "glow").With(new BixsColorLerp { colorArray = Embers, timeBetweenColors = 1.6f }),
        Kit.Art(Sheet + "fire")).At(-863, -220);
}
