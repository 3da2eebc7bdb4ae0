namespace DadidiZudu.Workbench;

/// <summary>Plays the menu's games with the pointer, going by what is on the screen.</summary>
public static class MinigamePlayer
{
    /// <summary>The main component of the open game, under either host.</summary>
    public static Component? Playing => MiniGameController.OnMiniGame
        ? MiniGameController.CurrentMiniGame
        : MinigameManager.instance.activeMinigame!.Get<MiniGame>() ?? MinigameManager.instance.activeMinigame.Components[^1];

    public static GameDriver OpenMinigameMenu(this GameDriver game) => game.Tap("Minigames").Wait(0.4f);

    public static GameDriver OpenMinigame(this GameDriver game, string name)
    {
        game.OpenMinigameMenu();
        for (var page = 0; page < 3 && !game.Sees($"Play{name}"); page++) game.Tap("NextGames").Wait(0.3f);
        return game.Tap($"Play{name}").Wait(0.4f);
    }

    /// <summary>Makes one move in the open game, or waits a moment for the chance of one.</summary>
    public static GameDriver PlayMinigame(this GameDriver game) => Playing switch
    {
        Minigame_WaterMelon melons =>
            game.Press(GameDriver.PointOf(Chance.Pick(melons.Slots).WaterRenderer.Node)).Wait(2).Release(),
        Minigame_Sword sword => sword.area.OnArea.Count > 0 ? game.Wait(0.14f).TapAt(Screen.Size / 2).Wait(0.2f) : game.Frame(),
        Minigame_Whack whack => whack.Puppets.FirstOrDefault(foe => foe.isShowing) is { } foe
            ? game.Wait(0.5f).TapAt(AboveTheHammer(foe.Node) + new Vector2(0, 110))
            : game.Frame(),
        Minigame_Pizza pizza =>
            pizza.hand.status == eHandStatus.Idle && pizza.pizzaChunks.Any(slice => IsUnder(pizza.hand, slice))
            ? game.TapAt(Screen.Size / 2)
            : game.Frame(),
        Minigame_SimonSays { allowUserInput: true } => RepeatSequence(game),
        var other => game.PlayArcade(other),
    };

    public static GameDriver PlayMinigameUntil(this GameDriver game, Func<bool> done, float seconds = 35)
    {
        for (var end = Clock.Time + seconds; !done(); game.PlayMinigame())
            if (Clock.Time > end) throw new DriverException($"The game was played for {seconds} s in vain.");
        return game;
    }

    /// <summary>The last four colours that Mimsy showed, as her drums were heard.</summary>
    public static eSimonSaysAnimation[] ShownColours(this GameDriver game) =>
    [
        .. game.Sounds.Where(sound => sound.StartsWith("Mimsy_says_", StringComparison.Ordinal)).TakeLast(4)
            .Select(sound => Enum.Parse<eSimonSaysAnimation>(sound.Split('_')[2], ignoreCase: true)),
    ];

    public static GameDriver Drum(this GameDriver game, eSimonSaysAnimation colour) =>
        game.TapAt(GameDriver.PointOf(game.Find($"Drum{colour}")!));

    static GameDriver RepeatSequence(GameDriver game)
    {
        foreach (var colour in game.ShownColours()) game.Drum(colour).Wait(0.45f);
        return game;
    }

    /// <summary>Where the finger goes for the hammer's head to come down on the node.</summary>
    public static Vector2 AboveTheHammer(Node node) => Camera.WorldToScreen(node.Position + new Vector2(0, Minigame_Whack.HammerDrop));

    static bool IsUnder(HandController hand, Minigame_PizzaChunk slice) =>
        slice.IsLive && Vector2.Distance(slice.Node.Position, hand.reach.Node.Position) < 0.3f;
}
