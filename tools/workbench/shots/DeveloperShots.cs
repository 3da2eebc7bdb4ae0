/*
 * Sets up the tools that a player does not meet in ordinary play, one scene to a shot, and works
 * each with a key or a tap. The skin and wearable viewers stand on a common Bench that names their
 * keys, the authoring scene takes a room template apart, and Services puts the sharing, capture
 * and mesh examples over a running game. Command gives the last two their buttons.
 */
namespace DadidiZudu.Workbench;

/// <summary>The cheats and the authoring tools.</summary>
sealed class DeveloperShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("DeveloperPanel", game =>
        {
            // The settings are replaced before the launch, so the game starts with the developer
            // option already on.
            game.Settings = new() { Developer = true };
            game.Launch(Saves.AfterTutorial);
        }),
        new("DeveloperAuthoring", game => game.Open(() => Authoring(0)).Tap("Number").Tap("Show").Wait(0.5f)),
        new("DeveloperSkins", game => game.Open(SkinViewer).PressKey(Key.Left).Wait(0.3f)),
        new("DeveloperWearables", game => game.Open(Wearables).PressKey(Key.Y).Wait(0.3f)),
        new("DeveloperServices", Services),
    ];

    static Node Bench(string keys, params Node[] content) => Node.Canvas("Bench", 0,
    [
        Kit.Backdrop(Palette.Sand), Kit.Picture(Assets.Picture("NewBG/BCKG_5"), 1000, 927).At(0, 150),
        Kit.Text(Words.Fixed(keys), 960, 240).At(0, -500), .. content,
    ]);

    static Node SkinViewer()
    {
        TestingResourceLoad.Register();
        // One list feeds both the colour lists and the pet data, so that the same index means the
        // same pet in all three.
        var pets = Enumerable.Range(0, CatManager.MaxCats).Select(id => CatManager.GetPetData(id, 0)!).ToList();
        var puppet = ZODAzeva.Build(out var cat).At(0, -210).With(new TestingResourceLoad
        {
            totalSkins = [.. pets.Select(pet => pet.mouthColor)], eyeSkinColor = [.. pets.Select(pet => pet.eyesColor)],
            catDataSerializableObjects = pets,
        });
        cat.Rig.Paint(pets[0]);
        return Bench("Left and right: another skin", puppet);
    }

    static Node Wearables()
    {
        var front = ZODAzeva.Build(out var cat).At(-250, -210).Scaled(0.8f);
        cat.Rig.Paint(CatManager.GetPetData(0, 0)!);
        var side = new Node("Side").At(250, -210).Scaled(0.8f).With(new SpriteView(PetPictures.Pose(0, 0, "stand")));
        // The side view is a flat picture without parts to dress, so the place of its head is read
        // from the same "stand" pose that the picture shows.
        var (outfit, pose) = (cat.Rig.Outfit, PoseBook.Cats.Unfold("stand").ToList());
        var head = pose.First(piece => piece.Part == "head").Place;
        Wear("hat", eBoutiqueTypes.Head, outfit.bHat, head);
        Wear("face", eBoutiqueTypes.Face, outfit.bMask, head);
        Wear("neck", eBoutiqueTypes.Torso, outfit.bNeck, head);
        Wear("paws", eBoutiqueTypes.Hand, outfit.bHands, Matrix3x2.CreateTranslation(10, 0));
        // Wear dresses the model in the second piece of each kind, so the third is taken here: a
        // key that changes paws or hat then makes a visible difference.
        var (paws, hat) = (Cloth(eBoutiqueTypes.Hand, 2), Cloth(eBoutiqueTypes.Head, 2));
        return Bench("P, H, F, N: paws, hat, face, neck\nX, Y: other paws, another hat", new Node("Models", front, side)
            .With(new BixsTemporalSolution { newPawsSide = paws, newPawsFront = paws, newHatsSide = hat, newHatsFront = hat }));

        // Puts one piece on both models: on the front view by filling the rig's own sprites, on
        // the side view by adding a node at the given place. The nodes get names such as hat_front
        // and hat_side.
        void Wear(string part, eBoutiqueTypes type, SpriteView[] views, Matrix3x2 place)
        {
            foreach (var view in views) (view.Node.Name, view.Sprite) = ($"{part}_front", Cloth(type, 1));
            // Only position and turn are taken over from the matrix. The turn comes from its first
            // row: M11 = 0 and M12 = 1 give 90 degrees.
            side.Add(new Node($"{part}_side").At(place.Translation)
                .Turned(float.RadiansToDegrees(MathF.Atan2(place.M12, place.M11)))
                .With(new SpriteView(Cloth(type, 1))));
        }

        // Counts from zero among the ids below 60 that have a wearable, so 1 is the second found,
        // not id 1. For the torso only neck pieces count. ElementAt throws if there are too few.
        static Sprite? Cloth(eBoutiqueTypes type, int nth) =>
            Enumerable.Range(0, 60).Select(id => BoutiqueManager.GetWereable(type, id))
            .Where(worn => worn is not null && (type != eBoutiqueTypes.Torso || worn.subType == eBoutiqueSubType.Neck))
            .ElementAt(nth)!.GetFrontSprite();
    }

    // The template alone, with none of the components that make it a living room.
    static Node Authoring(int id)
    {
        var template = RoomTemplate.Build(id)!;
        var room = template.Require<RoomObject>();
        var items = room.ItemNode!.Add(new SetItemNodesLocalID { RoomID = id, charsToSplit = ['_'] });
        var pets = room.DogNode!.Add(new SetDogNodesLocalID { RoomID = id, charsToSplit = ['_'] });
        var trophies = room.TrophyNode!.Add(new SetTrophyNodeLocalID());
        Node[] containers = [items.Node, pets.Node, trophies.Node];
        // Places may be inactive in the template, and all are switched on here so that the scene
        // opens with them showing.
        foreach (var place in containers.SelectMany(container => container.Children)) place.SetActive(true);
        // Only the two backgrounds and the three containers move to the new parent, scaled so that
        // the room's width fills the camera's view.
        return new Node("Authoring",
            Kit.Backdrop(Palette.Sand).Sorted(Layer.Background, -300),
            new Node("Template", [template.Find("Far")!, template.Find("Backdrop")!, .. containers])
                .Scaled(Camera.View.Width / room.data.Bounds.Width),
            Node.Canvas("Commands", 0,
                Command("Number", items.SetChildNodes, pets.SetChildNodes, trophies.SetChildLocalIDs).At(-350, -760),
                Command("Show", items.ShowAllChildImages, pets.ShowAllDogs, trophies.ShowAllChildImages).At(0, -760),
                Command("Hide", items.HideAllChildImages, pets.HideAllDogs, trophies.HideAllChildImages).At(350, -760)));
    }

    /// <summary>
    /// One tap runs the actions in the order given, which lets a single button serve items, pets
    /// and trophies.
    /// </summary>
    static Node Command(string name, params Action[] actions) =>
        Kit.Button(name, Words.Fixed(name), () => Array.ForEach(actions, action => action()), Palette.Lilac, 320, 104);

    static void Services(GameDriver game)
    {
        game.Launch(Saves.AfterTutorial);
        // The centre and six directions 60 degrees apart make a hexagon of six triangles. Triangle
        // i joins 0, i and i % 6 + 1, so the last is 0, 6, 1 and closes the ring. The texture
        // coordinates move -1..1 to 0..1, which puts the centre at (0.5, 0.5).
        Vector2[] corners = [new(0, 0), .. Enumerable.Range(0, 6).Select(i => Maths.Direction(i * 60))];
        var (sharer, cutter) = (new TestNotifications(), new TestScreenShot());
        var picture = Assets.Picture("NewBG/BCKG_3")!;
        Scenes.Root.Add(Node.Canvas("Services", 250,
            new Node("Face").At(0, -330).Sized(620, 620).As(out var face),
            Kit.Card(1000, 900).At(0, 330).With(new FacebookTracking()).With(sharer).Holding(
                new Node("SaveButtons").At(0, 240).With(new ZephSaveTest()),
                Kit.Picture(null, 280, 280).At(-320, -130).Its(out Image capture)
                    .With(new ScreenTakerExample { rect = face, exampleMaterial = capture }),
                Kit.Text(Words.Fixed("Space or P: capture"), 320, 100, 34).At(-320, -350),
                new Node("Cutting").At(0, -130).With(new SpriteView()).With(cutter),
                new Node("Mesh").At(320, -130).With(new TriangleMesh(picture)).With(new ExampleClass
                {
                    newVertices = [.. corners.Select(corner => corner * 150)],
                    newUV = [.. corners.Select(corner => (corner + Vector2.One) / 2)],
                    newTriangles = [.. Enumerable.Range(1, 6).SelectMany(i => new[] { 0, i, i % 6 + 1 })],
                }),
                Command("Share", () => sharer.TestShare(picture.Rasterize(1))).At(160, -350))));
        cutter.ApplyTexture(picture.Rasterize(1), new(540, 220, 280, 280));
        // A frame passes with the new canvas in place before Space asks for the capture.
        game.Frame().PressKey(Key.Space).Wait(0.3f);
    }
}
