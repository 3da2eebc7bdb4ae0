/*
 * Prepares the pet in two stages: Register hands over to three registries, and AddTo assembles the
 * scene's pet. AddTo builds the rig, moves, menu and care games first, wires them into one
 * ActivePet, and puts that component, its mood and its happiness on a single body node. The
 * results go onto the scene and its hub, so the scene's PopUps, Hub and Pet must exist before the
 * call.
 */
namespace DadidiZudu;

/// <summary>Registers the pets' pictures and wearables, and builds the foreground pet with its menu and care games.</summary>
public static class Pets
{
    /// <summary>
    /// The body stands at PetMiddle and its children are placed relative to it: the figure goes to
    /// (0, -660) - (0, -400) = (0, -260), and the menu to (0, 400), which cancels the body's
    /// offset.
    /// </summary>
    static readonly Vector2 PetMiddle = new(0, -400), PetFeet = new(0, -660);

    public static void Register()
    {
        PetPictures.Register();
        PetData.Register();
        BoutiqueType.Register();
    }

    public static void AddTo(GameScene scene)
    {
        PetRig.Build(out var rig);
        var figure = PetMoves.Build(rig, out var moves);
        var menu = scene.CareMenu = new();
        var care = CatInteractionUI.Build(rig, out var careUI);
        var happiness = scene.Happiness = DogHappyness.Build();
        var target = new Node("Pet").Sized(470, 560).With(new TapArea(), out var tapTarget).With(new Group(), out var raycaster);

        var pet = scene.ActivePet = new()
        {
            Rig = rig, dogTransitions = moves, PetInteractionsUI = menu.UI, Mood = new() { CatUI = menu.UI },
            TapTarget = tapTarget, raycaster = raycaster, Care = careUI, minigames = careUI.Layer,
            dogUI = new Node("Figure", figure).At(PetFeet - PetMiddle),
            dogInHouse = new("PetAtHome", happiness.Heart.At(-420, -590)),
            dogOutside = new Node("PetOutside").Hidden(),
            coinPosition = new Node("CoinPosition").At(0, -60),
            itemTextGO = ItemDescriptionBox.Build().Its(out ItemDescriptionBox description).At(0, 420).Hidden(),
            descriptionLabel = description,
        };
        pet.OnPetTap += () =>
        {
            // A tap on the pet only opens the menu; without the test it would also close an open
            // one.
            if (!menu.Toggler.isMenuEnabled) menu.Toggler.ToggleMenu();
        };

        var body = new Node("ActivePet", pet.dogUI, target, pet.coinPosition, pet.itemTextGO, menu.Node.At(-PetMiddle))
            .At(PetMiddle).With(pet).With(pet.Mood).With(happiness);
        pet.dogInHouse.Add(new FadesWithHud(scene.PopUps.mainCanvas));
        pet.dogOutside.Add(new FadesWithHud(scene.PopUps.mainCanvas));
        scene.Pet.Holding(body, pet.dogInHouse, pet.dogOutside, care).With(new Group());
        (scene.Hub.petRaycast, scene.Hub.catInteraction) = (tapTarget, careUI);
        scene.PopUps.Add(PetOutSimpleController.Build(out scene.Hub.petOutController));
    }
}
