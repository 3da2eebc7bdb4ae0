using System.Text.Json.Serialization;

namespace DadidiZudu;

[JsonConverter(typeof(JsonStringEnumConverter))]
public enum eBoutiqueTypes { Head, Face, Torso, Hand }

[JsonConverter(typeof(JsonStringEnumConverter))]
public enum eBoutiqueSubType { Head, Ears, Face, Cheeks, Torso, Neck, Hand }

[JsonConverter(typeof(JsonStringEnumConverter))]
public enum eBoutiqueHandAlignTypes { Left, Right, Both }

/// <summary>
/// One wearable. Its pictures are the files of the folder, or the named groups of the sheet, "Boutique/Slot/007";
/// the one with "paws" in its name is a sleeve. <see cref="PetOutfit"/> says how they are drawn.
/// </summary>
public sealed class BoutiqueSObject
{
    public int id;
    public eBoutiqueTypes type;
    public int price;

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public eCurrencyType currency;

    public bool isNew;
    public eBoutiqueSubType subType = eBoutiqueSubType.Face;
    public eBoutiqueHandAlignTypes handAlign;

    /// <summary>As "#rrggbb".</summary>
    public string tint = "#fff";

    Sprite? shopSprite, frontSprite, sideSprite, pawsSprite;

    public Color baseColor => Color.Hex(tint);

    public void LoadSprites()
    {
        if (frontSprite is not null) return;
        var sprites = Assets.PicturesIn($"Boutique/{type}/{id:D3}");
        foreach (var sprite in sprites)
        {
            if (sprites.Count > 1 && sprite.Name.Contains("paws")) pawsSprite = sprite;
            else shopSprite = frontSprite = sideSprite = sprite;
        }
    }

    public Sprite? GetShopSprite()
    {
        LoadSprites();
        if (type == eBoutiqueTypes.Hand) shopSprite = sideSprite;
        return shopSprite ?? frontSprite;
    }

    public Sprite? GetFrontSprite()
    {
        LoadSprites();
        return frontSprite;
    }

    public Sprite? GetSideSprite()
    {
        LoadSprites();
        return sideSprite ?? frontSprite;
    }

    public Sprite? GetPawsSprite()
    {
        LoadSprites();
        return pawsSprite;
    }

    public void UnloadAll()
    {
        shopSprite = frontSprite = sideSprite = null;
        Assets.UnloadUnused();
    }
}
