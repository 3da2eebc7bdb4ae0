namespace DadidiZudu;

/// <summary>Builds the foreground pet's menu, laid out about the screen's centre.</summary>
public sealed class CareMenu
{
    const float RowY = -810, TagY = -545;

    // Above a visitor that stands in front of the pet, such as the golden cat, so that the menu can always be pressed.
    const int DrawOrder = 130;

    /// <summary>One row of care buttons.</summary>
    public sealed record Row(Node Node, Node Treat, Node Stroke, Node Wash, Node GoOut);

    public CareMenu()
    {
        var handAt = new Vector2(40, RowY + 10);
        var onlySendAt = handAt - DogMenuShow.HandOffset * Camera.ArtPerWorldUnit;
        var lone = GoOutButton(300).At(new Vector2(0, RowY) - onlySendAt);
        OnlySend = new Node("OnlySend", lone).At(onlySendAt).With(Kit.PopIn(lone)).Hidden();
        Before = FullRow("FirstCare");
        After = FullRow("AllCare");

        // The tag hangs over the pet's own chest: a find comes to rest in the middle of the screen, behind the pet's head.
        var nameTag = Kit.NameTag("NameTag", () => UI!.CallCatInfo(), Palette.Teal, out var name).At(0, TagY);
        Options = new Node("CareMenu", nameTag, OnlySend, Before.Node, After.Node).Hidden();
        Toggler = new(Options);
        Options.With(new Group()).With(Kit.PopIn(nameTag)).With(new CareMenuCloser(Toggler))
            .With(new DogMenuShow { onlySend = OnlySend, before = Before.Node, after = After.Node, tutorialTrips = 1 });

        UI = new()
        {
            CanvasComponents = [null, Options, null], InteractionButtons = [After.Treat, After.Stroke, After.Wash],
            NameLabel = name.FitsPetName(), NameTag = nameTag, sendButton = After.GoOut.Require<AnimatedButton>(), raycaster = new(),
        };
        Node = new Node("PetMenu", Options).Sorted(Layer.UI, DrawOrder).With(UI.raycaster).With(UI).With(Toggler);
    }

    public Node Node { get; }
    public PetUI UI { get; }
    public MoodToggler Toggler { get; }

    /// <summary>All that opens on a tap.</summary>
    public Node Options { get; }

    /// <summary>The menu at trip count 1: a lone "Go out".</summary>
    public Node OnlySend { get; }

    /// <summary>The menu at trip counts 2 to 4, whose buttons the tutorial opens one by one.</summary>
    public Row Before { get; }

    /// <summary>The menu from trip count 5 on.</summary>
    public Row After { get; }

    static Row FullRow(string name)
    {
        var treat = CareButton("Treat", Game.rowIds.Dog_Act_Treat, eCatInteraction.Feed).At(-375, RowY);
        var stroke = CareButton("Stroke", Game.rowIds.Dog_Act_Pet, eCatInteraction.Pet).At(-143, RowY);
        var wash = CareButton("Wash", Game.rowIds.Dog_Act_Wash, eCatInteraction.Wash).At(89, RowY);
        var goOut = GoOutButton(240).At(350, RowY);
        Node[] buttons = [treat, stroke, wash, goOut];
        return new(new Node(name, buttons).With(Kit.PopIn(buttons)).Hidden(), treat, stroke, wash, goOut);
    }

    static Node CareButton(string name, Game.rowIds text, eCatInteraction care) =>
        Kit.TileButton(name, name, text, () => ActivePet.instance.CallMoodAction((int)care));

    static Node GoOutButton(float width) =>
        Kit.TileButton("GoOut", "GoOut", Game.rowIds.Dog_Act_Go, () => ActivePet.instance.SendToSteal(), Palette.Green, width);
}
