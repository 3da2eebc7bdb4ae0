namespace DadidiZudu.Workbench;

sealed class BoutiqueShots : IShotList
{
    const int Columns = 5;
    static readonly Vector2 Cell = new(700, 780);

    public IEnumerable<Shot> Shots =>
    [
        Parade("WearablesOnMascot", 0, 0),
        Parade("WearablesOnRoom2Cat", 2, 3),
        Parade("WearablesOnRoom5Cat", 5, 6),
    ];

    static int Outfits => Enum.GetValues<eBoutiqueTypes>().Max(slot => BoutiqueManager.Catalogue(slot).Clothes.Count);

    // Every wearable, four to a cat.
    static Shot Parade(string name, int room, int pet) => new(name, game => game.Open(() => new Node("Parade",
        Kit.Panel(9000, 9000), Layout.Grid("Cats", Columns, Cell, [.. Enumerable.Range(0, Outfits).Select(i => Model(room, pet, i))]).At(0, -330))))
    {
        Capture = () => Screen.CaptureWorld(
            Rect.Around(default, Cell * new Vector2(Columns, (Outfits + Columns - 1) / Columns) / Camera.ArtPerWorldUnit), Camera.ArtPerWorldUnit / 2),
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
