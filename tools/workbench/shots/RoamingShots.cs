/*
 * Pictures the cats that roam a room: walking, acting, selected, cared for and several at once,
 * with the coins and waypoints around them. LetCatIn starts a game from a save and hands back the
 * cat, which the shots then select or keep moving through Busy. Actions and Manual build cats of
 * their own, outside the pool. Cat and the manager singletons are read from the running game, so a
 * shot must launch or open its scene before it uses them.
 */
namespace DadidiZudu.Workbench;

sealed class RoamingShots : IShotList
{
    static readonly Save Attic = Saves.AfterTutorial.WithCatAt(0, 0, KActions.sit);

    public IEnumerable<Shot> Shots =>
    [
        new("RoamingCat", game => Busy(game.LetCatIn(Attic), game).Until(() => Cat.IA.isWalking, 90).Wait(0.4f)),
        new("RoamingCatActions", game => Actions(game, Saves.Empty, 0)),
        new("RoamingCatDressed", game => Actions(game, Saves.Empty.With("CatHat_2", 1).With("CatMask_2", 1).With("CatNeck_2", 1)
            .With("CatShoes_2", 1), 2)),
        new("RoamingCatHanging", game => Busy(game.LetCatIn(Attic.WithCatAt(0, 2, KActions.hang)), game).Wait(1.5f)),
        new("RoamingCatMenu", game => game.Select(game.LetCatIn(Attic))),
        new("RoamingCatNeed", game => game.Select(game.LetCatIn(Attic.With("MOOD_0", (int)eCatInteraction.Wash)))),
        new("RoamingCatStroke", game => game.Select(game.LetCatIn(Attic)).Tap("KittyOptions/Stroke")
            .Press(RoamingStage.PointOf(Cat)).Wait(1.2f)),
        new("RoamingCatPortal", game => game.Select(game.LetCatIn(Attic)).Tap("Portal").Wait(0.5f)),
        new("RoamingCatFare", game =>
            game.Select(game.LetCatIn(Attic.With("gold", 150).InSlot(0, 2, TimeSpan.FromMinutes(9), eTheftTypes.Gold, 5)))
                .Wait(0.3f)),
        new("RoamingCareWindow", CareWindow),
        new("RoamingPool", game => Pool(game).Wait(3)),
        new("RoamingPins", game =>
        {
            game.LetCatIn(Saves.AfterTutorial.WithCatAt(1, 1, KActions.sleep));
            Camera.Position = new(5, 0);
            game.Wait(3);
        }),
        new("RoamingManual", Manual),
        new("RoamingWaypoints", game =>
        {
            game.ClearTheFloor(Attic);
            foreach (var waypoint in PilferNodeManager.instance!.GetNodeList(0)) waypoint.ShowMarkers();
        }),
        new("RoamingCatInSharePicture", game =>
        {
            game.Launch(Saves.AfterTutorial);
            CanvasManager.instance.EnableShareCatUI();
            game.Wait(4);
        }),
        new("RoamingCoins", Coins),
    ];

    /// <summary>
    /// Looked up afresh at each use, so it holds only once a cat has been let in.
    /// </summary>
    static Kitty Cat => SceneCatController.instance.ActiveCats[0];

    // The pool's own half minute between moves is long to sit through.
    static GameDriver Busy(Kitty cat, GameDriver game)
    {
        // Prompts never ends by itself, so it has to run as a routine of the cat. It waits before
        // it asks, which leaves the first six seconds without a prompt.
        cat.Run(Prompts());
        return game;

        IEnumerable<Wait> Prompts()
        {
            while (true)
            {
                yield return Wait.Seconds(6);
                // A cat that is selected, walking or jumping is passed over, so a prompt does not
                // cut into its move. Its next chance comes six seconds later.
                if (!cat.IsSelected && !cat.IA.isWalking && !cat.IA.IsJumping) cat.NextAction();
            }
        }
    }

    // The care window's two commands that the cat's own menu has no button for.
    static void CareWindow(GameDriver game)
    {
        // The window's own methods are wired to two extra buttons, and the cat is selected only
        // after these are in the scene.
        var (cat, care) = (game.LetCatIn(Attic), CanvasManager.instance.catInteraction);
        Scenes.Root.Add(Node.Canvas("CareCommands", 245,
            Kit.Button("ShowMenu", Words.Fixed("Menu"), care.TriggerMenuInteraction, Palette.Lilac, 320, 104).At(-180, -840),
            Kit.Button("SendNow", Words.Fixed("Send"), care.TrySendCatTravel, Palette.Lilac, 320, 104).At(180, -840)));
        game.Select(cat);
    }

    static GameDriver Pool(GameDriver game)
    {
        Busy(game.LetCatIn(Saves.AfterTutorial.WithCatAt(1, 0, KActions.happy)), game);
        var pool = SceneCatController.instance;
        // Index 0 is left out because LetCatIn has already brought in a cat. Each further one is
        // filled with data before it joins the active list and gets its own prompts.
        for (var i = 1; i < pool.MaxCatsCount; i++)
        {
            pool.FillCatData(i, i);
            pool.ActiveCats.Add(pool.SceneCats[i]);
            Busy(pool.SceneCats[i], game);
        }
        return game;
    }

    static void Actions(GameDriver game, Save save, int pet)
    {
        var grid = new Node("Actions");
        game.Open(() => new("Scene", Kit.Backdrop(Palette.Sand).Sorted(Layer.Background), grid), save);
        // Index numbers the actions that remain after the exclusion, so the grid has no gaps.
        foreach (var (i, action) in Enum.GetValues<KActions>()
            .Except([KActions.none, KActions.anyIdle, KActions.changeNodeList, KActions.stand]).Index())
        {
            // Four cats to a row: number 5 falls in column 1 of row 1, at x = 265 - 400 = -135 and
            // y = 600 - 305 = 295.
            grid.Add(Kitty.Build(out var cat).At(i % 4 * 265 - 400, 600 - i / 4 * 305));
            cat.FillData(CatManager.GetPetData(pet, 0)!);
            cat.Node.With(new Group { BlocksTaps = false }).SetActive(true);
            cat.Node.All<CatParticleSpawner>().First().Enabled = false;
            // Jumps are replayed by a routine. The others are played once, and the assignment
            // inside the argument records the action before PlayAction starts.
            if (action is KActions.jump or KActions.jumpToPortal)
                cat.Run(Again(cat, action, action == KActions.jump ? 1.5f : 0.8f));
            else cat.IA.PlayAction(cat.IA.actualAction = action, true);
        }
        // Shorter than both replay gaps, 0.8 and 1.5 seconds, so the jumps are caught in their
        // first play.
        game.Wait(0.56f);

        static IEnumerable<Wait> Again(Kitty cat, KActions action, float seconds)
        {
            while (true)
            {
                cat.IA.PlayAction(action, true);
                yield return Wait.Seconds(seconds);
            }
        }
    }

    /// <summary>
    /// The floor is cleared first, as the current room and the waypoint map are read from the game
    /// that this starts.
    /// </summary>
    static void Manual(GameDriver game)
    {
        game.ClearTheFloor(Attic);
        RoomController.CurrentRoom!.Node.Add(PilferIAManual.Build(CatManager.GetPetData(3, 0)!, PilferNodeManager.instance!.Map)
            .At(-300, -700));
        game.Wait(0.2f).TapAt(new(620, 600)).Wait(1);
    }

    static void Coins(GameDriver game)
    {
        game.ClearTheFloor(Attic);
        // Coin 4, for example, lands at x = 3.2 - 2 = 1.2 and y = -2.8 - 0.5 = -3.3, with 5 as its
        // last argument. The remainder staggers the heights in threes.
        for (var i = 0; i < 6; i++)
            SceneCoinController.instance.SpawnCoinAtPosition(new(i * 0.8f - 2, -2.8f - i % 3 * 0.5f), i + 1);
        var room = RoomController.CurrentRoom!.Node;
        room.Add(room.Require<PoopSpawner>().poopTemplates[0]().Node).At(-60, -430).SetActive(true);
        game.Wait(1);
    }
}
