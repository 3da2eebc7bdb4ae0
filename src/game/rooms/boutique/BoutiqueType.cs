namespace DadidiZudu;

/// <summary>The wearables of one slot. Saves name a wearable by its place in the list, so add new ones at the end.</summary>
public sealed class BoutiqueType(List<BoutiqueSObject> clothes)
{
    public const string Folder = "Boutique/Scriptable/Types/";

    public List<BoutiqueSObject> Clothes { get; } = clothes;

    public BoutiqueSObject? GetWereable(int id) => Clothes.ElementAtOrDefault(id);

    public static void Register() => Assets.Register<BoutiqueType>(Folder + "*", path =>
        new([.. Assets.Data<BoutiqueSObject[]>("Boutique/wearables").Where(wearable => wearable.type.ToString() == path[0])]));
}
