namespace DadidiZudu;

/// <summary>The tutorial's gems must buy the first world, so until one is owned no gem is sold, given or taken.</summary>
public sealed class GemTrade(Node shutter) : Component
{
    public static bool IsOpen => TripGates.HasSecondRoom;

    /// <summary>Covers a counter, and says why, for as long as the trade is closed.</summary>
    public static Node Shutter(float width, float height)
    {
        const float Slat = 70;
        var slats = (int)(height / Slat);
        var shutter = Kit.Card(width, height, Color.Hex("#d9a877")).Named("Shutter").With(new TapArea())
            .Holding(Enumerable.Range(1, slats - 1)
                .Select(i => Kit.Panel(width - 8, 6, Palette.Wood, 0).At(0, height * i / slats - height / 2)))
            .Holding(Kit.Card(660, 220, lip: 12).Turned(-3).At(0, -70).Holding(
                Kit.Text(ShopTexts.Closed, 590, 180),
                Kit.Picture(PetPictures.Pose(0, 0, "sleep"), 300, 200).At(130, 195)));
        return new Node("GemTrade", shutter).With(new GemTrade(shutter));
    }

    protected override void OnEnable() => shutter.SetActive(!IsOpen);
}
