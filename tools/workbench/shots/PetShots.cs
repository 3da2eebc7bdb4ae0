/*
 * Pictures the pet at home, its menu and the care tools, and a sheet of its faces. The home shots
 * build on one another: Home launches a save, and Menu waits for that launch to settle and then
 * taps the pet. The tool shots press a point and move the tool for 0.3 seconds. Faces needs no
 * launched game, since it builds its own canvas from rigs.
 */
namespace DadidiZudu.Workbench;

sealed class PetShots : IShotList
{
    static readonly Vector2 ToolPoint = new(810, 1020), HeadPoint = new(600, 680);

    public IEnumerable<Shot> Shots =>
    [
        new("PetFaces", game => game.Open(Faces).Wait(0.8f)),
        new("PetAtHome", game => Home(game).Wait(1.5f)),
        new("PetMenu", game => Menu(game).Wait(0.8f)),
        new("PetTreatHint", game => Menu(game).Tap("Treat").Wait(0.85f)),
        new("PetTreat", game => Menu(game).Tap("Treat").Press(ToolPoint).MoveTo(new(680, 580), 0.3f).Wait(0.5f)),
        new("PetTreatEaten", game => Menu(game).Tap("Treat").Press(new(540, 540)).Until(() => !game.Sees("FeedGame")).Wait(0.3f)),
        new("PetStroke", game => Menu(game).Tap("Stroke").Press(ToolPoint).MoveTo(HeadPoint, 0.3f).Wait(2)),
        new("PetWash", game => Menu(game).Tap("Wash").Press(ToolPoint).MoveTo(new(660, 460), 0.3f).Wait(3.5f)),
        new("PetLeaving", game => Menu(game).Tap("GoOut").Wait(0.5f)),
        new("PetOutPopUp", game =>
        {
            Menu(game).Tap("GoOut").Wait(1.2f);
            PopUpManager.instance.OpenPopUp(CanvasManager.instance.PetOut.Node);
            game.Wait(0.6f);
        }),
        new("PetWithLoot", game => Home(game, Saves.AfterTutorial.With("IsStealingAtRoom_1", 1).With("ItemAtRoom_1", 2)).Wait(3)),
    ];

    static GameDriver Home(GameDriver game, Save? save = null) => game.Launch(save ?? Saves.AfterTutorial);

    static GameDriver Menu(GameDriver game) => Home(game).Wait(1.2f).Tap("Pet");

    static Node Faces() => Node.Canvas("Canvas", 0,
        Kit.Backdrop(Palette.Sand),
        Layout.Grid("Faces", 3, new(350, 375), [.. CatBlendExpressions.All.Select(Face), Carrier(0, 3), Carrier(4, 20)])
            .At(0, -160));

    /// <summary>
    /// The two remainders run at different lengths, so index 9 asks for pet data (1, 3) and a pair
    /// returns only after 24 faces.
    /// </summary>
    static Node Face(CatBlendExpressions expression, int index)
    {
        var figure = PetRig.Build(out var rig).Scaled(0.62f);
        rig.Paint(CatManager.GetPetData(index % 8, index % 6)!);
        rig.Expressions.PlayExpression(expression.Name);
        return figure;
    }

    /// <summary>
    /// Face returns only the figure, so the rig is fetched back from the node before the item is
    /// put in its mouth.
    /// </summary>
    static Node Carrier(int room, int item)
    {
        var figure = Face(new("CatReturn"), 0);
        figure.Require<PetRig>().Carry(ItemManager.GetMouthSprite(item, room));
        return figure;
    }
}
