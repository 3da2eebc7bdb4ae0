/*
 * Adds a flight to the usual code entry: a tapped ingredient travels to the pot and is entered
 * only on arrival. EnterInput notes the code, locks the puzzle and launches the particle;
 * AddIngredient, its callback, unlocks and appends. The lock in between is what lets a single
 * field, lastIngredientID, carry the code.
 */
namespace DadidiZudu;

/// <summary>The harbour's chowder. An ingredient counts once it has landed in the pot.</summary>
public sealed class RoomPuzzle_Lobby() : CodePuzzle([1, 8, 0, 9, 2, 2])
{
    const int Kinds = 10;
    static readonly eSoundClips[] Clicks =
        [eSoundClips.P_VexbrewClick_01, eSoundClips.P_VexbrewClick_02, eSoundClips.P_VexbrewClick_03];

    readonly ScaleTweener potTween = ScaleTweener.Bounce();
    readonly ParticleEmitter bubbles = new(Puzzles.Picture("Lobby/bubble"))
    {
        Rate = 3, Direction = (70, 110), Speed = (60, 160), Spread = new(90, 6), Life = (0.6f, 1),
    };

    /// <summary>The ingredient of each code, as it flies and as it shows in the pot's row.</summary>
    readonly Sprite?[] Sprites = [.. Enumerable.Range(0, Kinds).Select(SpriteOf)];

    Node[] Ingredients = [];
    int lastIngredientID = -1;

    protected override string AnalyticsEvent => "Puzzle:_Lobby";

    Node Pot => bubbles.Node;

    public static Node Build()
    {
        var puzzle = new RoomPuzzle_Lobby();
        puzzle.Ingredients =
            [.. Enumerable.Range(0, Kinds).Select(code => puzzle.SymbolButton(code, 136, Palette.Cream, 36, Clicks[code % 3]))];
        return puzzle.Assemble("Lobby", Palette.Sand,
            Puzzles.Art("Lobby/pot").At(0, 64).With(puzzle.potTween).Holding(new Node("Broth").At(0, 86).With(puzzle.bubbles)),
            Layout.Grid("Ingredients", 5, new(154, 176), puzzle.Ingredients).At(0, -302));
    }

    public static Node Clue() => new RoomPuzzle_Lobby().Solution(54);

    /// <summary>
    /// Locked is set directly and not through Lock, so the buttons stay interactable during the
    /// flight and further taps are dropped by the check.
    /// </summary>
    public override void EnterInput(int Code)
    {
        if (Locked) return;
        (lastIngredientID, Locked) = (Code, true);
        ParticleManager.instance.SpawnParticle(Ingredients[Code].Position, Sprites[Code], Pot, AddIngredient);
    }

    public void AddIngredient()
    {
        // Unlocking comes first because the sixth Append starts the verdict, which locks again;
        // unlocking afterwards could undo that.
        Locked = false;
        Append(lastIngredientID);
        potTween.PlayTween();
    }

    protected override void Draw(Image image, int code) => (image.Sprite, image.Color) = (Sprites[code], Color.White);

    static Sprite? SpriteOf(int code) => Puzzles.Picture($"Lobby/symbol{code}");
}
