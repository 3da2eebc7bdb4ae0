/*
 * Pictures of the boutique and of the clothes on the pets. The shop shots start from the Shopper
 * save: Open launches it and enters the boutique, and TryOn goes on to choose one piece in each of
 * the four tabs. Parade needs no save, for it dresses a grid of pets built by Model and
 * photographs the world instead of the screen.
 */
namespace DadidiZudu.Workbench;

sealed class BoutiqueShots : IShotList
{
    const int Columns = 5;
    static readonly Vector2 Cell = new(700, 780);

    public IEnumerable<Shot> Shots =>
    [
        new("BoutiqueShop", game => Open(game, Shopper).Wait(0.5f)),
        new("BoutiqueTryOn", game => TryOn(game).Wait(0.5f)),
        new("BoutiqueFaces", game => TryOn(game).Tap("TabFace").Tap("NextPage").Wait(1.5f)),
        new("BoutiqueClothes", game => TryOn(game).Tap("TabTorso").Wait(1.5f)),
        new("BoutiqueBought", game => TryOn(game).Tap("BuyOutfit").Wait(0.3f)),
        new("BoutiqueEmptyWardrobe", game => Open(game, Shopper).Tap("BoutiqueMode").Wait(0.5f)),
        new("BoutiqueSoldOut", game => Open(game, Enumerable.Range(0, Outfits).Aggregate(Shopper, OwningHat)).Wait(0.5f)),
        new("BoutiqueWornInRoom", game => TryOn(game).Tap("BuyOutfit").Tap("Ready").Wait(1).Tap("Pet").Wait(1)),
        Parade("BoutiqueOnMascot", 0, 0),
        Parade("BoutiqueOnRoom2Cat", 2, 3),
        Parade("BoutiqueOnRoom5Cat", 5, 6),
    ];

    /// <summary>
    /// The slot with the longest catalogue decides, so that no slot's clothes are cut short, and
    /// the number may run past the end of a shorter one.
    /// </summary>
    static int Outfits => Enum.GetValues<eBoutiqueTypes>().Max(slot => BoutiqueManager.Catalogue(slot).Clothes.Count);

    static Save Shopper => Saves.Shopper.WithPets(1, 0, 1, 2);

    /// <summary>
    /// Written as a step for Aggregate, which hands the save on from hat to hat until it owns them
    /// all.
    /// </summary>
    static Save OwningHat(Save save, int hat) => save.With($"Wereable_0ID_{hat}", 1);

    static GameDriver Open(GameDriver game, Save save) => game.Launch(save).OpenBoutique();

    static GameDriver TryOn(GameDriver game) => Open(game, Shopper).Tap("Wearable_Head_12").Tap("TabFace").Tap("Wearable_Face_1")
        .Tap("TabTorso").Tap("Wearable_Torso_2").Tap("TabHand").Tap("Wearable_Hand_1");

    // Every wearable, four to a cat.
    static Shot Parade(string name, int room, int pet) => new(name, game => game.Open(() => new Node("Parade",
        Kit.Panel(9000, 9000),
        Layout.Grid("Cats", Columns, Cell, [.. Enumerable.Range(0, Outfits).Select(i => Model(room, pet, i))]).At(0, -330))))
    {
        // The rows are rounded up: 12 outfits in 5 columns need (12 + 4) / 5 = 3 rows, an area of
        // 3500 by 2340 in art units, which the division turns into world units.
        Capture = () => Screen.CaptureWorld(
            Rect.Around(default, Cell * new Vector2(Columns, (Outfits + Columns - 1) / Columns) / Camera.ArtPerWorldUnit),
            Camera.ArtPerWorldUnit / 2),
    };

    static Node Model(int room, int pet, int outfit)
    {
        var figure = PetRig.Build(out var rig);
        rig.Paint(CatManager.GetPetData(pet, room)!);
        rig.Outfit.SetHat(outfit);
        rig.Outfit.SetFace(outfit);
        rig.Outfit.SetShirt(outfit);
        rig.Outfit.SetHands(outfit);
        return figure;
    }
}
