/*
 * Pictures the trip slots: the bar with trips at different stages, the box that a finished trip
 * brings, and what comes out of it. The opening shots share Open, which puts one finished trip in
 * slot 0 and taps it. Gallery lays the memento pictures out on a canvas without a launched game.
 */
namespace DadidiZudu.Workbench;

sealed class SlotShots : IShotList
{
    /// <summary>
    /// Slot 0 is a second past its end, while the other two still have 400 and 1100 seconds to go.
    /// </summary>
    static readonly Save Travellers = Saves.AfterTutorial.With("gold", 500)
        .InSlot(0, pet: 2, TimeSpan.FromSeconds(-1), eTheftTypes.Memento, 7)
        .InSlot(1, pet: 3, TimeSpan.FromSeconds(400), eTheftTypes.GenericItem, 4)
        .InSlot(2, pet: 5, TimeSpan.FromSeconds(1100), eTheftTypes.GenericItem, 13);

    public IEnumerable<Shot> Shots =>
    [
        new("SlotBar", game => game.Launch(Travellers).Wait(1)),
        new("SlotBox", game => Open(game, Saves.AfterTutorial, eTheftTypes.GenericItem, 4, seconds: 1.1f)),
        new("SlotItem", game => Open(game, Saves.AfterTutorial, eTheftTypes.GenericItem, 4)),
        new("SlotRepeatedItem", game => Open(game, Saves.Everything, eTheftTypes.GenericItem, 4)),
        new("SlotMemento", game => Open(game,
            Saves.AfterTutorial.WithFlags(new[] { 1, 2, 6, 8, 11, 12, 14 }.Select(piece => $"Cat_1Mementos_{piece}")),
                eTheftTypes.Memento, 7)),
        new("SlotMementoPictures", game => game.Open(Gallery)),
    ];

    /// <summary>
    /// Six seconds let the opening play on to the find; SlotBox passes 1.1 to stop at the box.
    /// </summary>
    static void Open(GameDriver game, Save save, eTheftTypes kind, int value, float seconds = 6) =>
        game.Launch(save.InSlot(0, pet: 1, TimeSpan.FromSeconds(-1), kind, value)).Tap("Slot0").Wait(seconds);

    static Node Gallery()
    {
        // The covers node is both the puzzle's layout and the source of its parts, so it is filled
        // before its children are read.
        var covers = new Node("Covers", MementoPuzzlePiece.Set());
        var grid = new Node("Grid", covers).With(new MementoPuzzle { mementoParts = covers.Children, gridLayout = covers });
        var pictures = Enumerable.Range(0, CatManager.MaxCats).Select(cat => MementoManager.GetMementoPrefab(cat)!.Instantiate());
        return Node.Canvas("Mementos", 0, Kit.Backdrop(Palette.Sand),
            Layout.Grid("Pictures", 2, new(510, 376), [.. pictures.Append(grid).Select(picture => picture.Scaled(0.6f))]));
    }
}
