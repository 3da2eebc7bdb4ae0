/*
 * Builds the nodes of the three care games and wires up their components. Build makes a hidden
 * Table for each game, with a meter and a tool, and gathers them under one hidden layer. It then
 * adds each game to its own table and gives it the meter and tool made there. The finished
 * CatInteractionUI is also what CatInteraction sends its requests to.
 */
namespace DadidiZudu;

public sealed partial class CatInteractionUI
{
    /// <summary>Above the counters and the menu, which must not be pressed by a wandering tool, and below the windows.</summary>
    public const int DrawOrder = 250;

    // Out of the pet's reach, so that picking a tool up is not yet a touch.
    static readonly Vector2 ToolRest = new(270, 60), MeterAt = new(-10, -810);

    public static Node Build(PetRig rig, out CatInteractionUI care)
    {
        // The index is the number of bites left, as CatFeedInteraction expects, so fishes[3] is
        // the picture that the tool starts with.
        Sprite?[] fishes = [.. Enumerable.Range(0, 4).Select(left => ToolArt($"fish_{left}"))];

        var feeding = Table(eCatInteraction.Feed, -540, fishes[3], Palette.Blue, out var fish, out var bites);
        var petting = Table(eCatInteraction.Pet, -400, ToolArt("mitten"), Palette.Coral, out var hand, out var strokes);
        var washing = Table(eCatInteraction.Wash, -480, ToolArt("sponge"), Palette.Teal, out var sponge, out var scrubs);

        var layer = new Node("CareGames", Kit.Blocker("CareSurface"), feeding, petting, washing)
            .Sorted(Platform.Layer.UI, DrawOrder).Hidden();
        var ui = care = new()
        {
            Layer = layer,
            catFeedInteraction = feeding.Add(new CatFeedInteraction(fish) { Meter = bites, Fishes = fishes }),
            catPetInteraction = petting.Add(new CatPetinteraction(hand) { Meter = strokes }),
            catWashInteraction = washing.Add(new CatWashInteraction(sponge) { Meter = scrubs }),
        };
        return new Node("Care", layer).With(ui).With(new CatInteraction(ui));
    }

    static Sprite? ToolArt(string name) => Assets.Picture($"PetCare/Tools/{name}");

    static Node Table(eCatInteraction care, float touchY, Sprite? picture, Color color, out CareTool tool, out CareMeter meter)
    {
        // Children are placed relative to their table, so taking spot away cancels the table's own
        // offset. For feeding the meter goes to -810 + 540 = -270 inside a table at -540, and so
        // lands at -810 as in the other games.
        var spot = new Vector2(0, touchY);
        return new Node($"{care}Game",
            CareMeter.Build(care, color, out meter).At(MeterAt - spot),
            new Node("Tray", CareTool.Build($"{care}Tool", picture, out tool))
                .At(ToolRest - CareGame.ToolStart - spot)).At(spot).Hidden();
    }
}
