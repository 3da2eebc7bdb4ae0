/*
 * Chooses one pointer move for whichever minigame is running, from the live state of its objects.
 * PlayArcade picks the tactic by the component's type, and the helpers find a target and turn it
 * into taps or drags. With no target, or an unknown or null component, it lets a frame pass, so a
 * caller that repeats it keeps the game moving.
 */
namespace DadidiZudu.Workbench;

/// <summary>Plays the arcade and score-node games with the pointer, at a person's pace.</summary>
public static class ArcadePlayer
{
    static Vector2 Middle => Screen.Size / 2;

    /// <summary>Makes one move in that game, or waits a moment for the chance of one.</summary>
    public static GameDriver PlayArcade(this GameDriver game, Component? playing) => playing switch
    {
        Minigame_Bubbles bubbles => Chase(game, bubbles),
        Minigame_Catch toss => Lowest(toss.items) is { } biscuit
            ? game.Wait(0.25f).Step(biscuit.lineID - Minigame_Catch.lineID)
            : game.Frame(),
        Minigame_Dig dig => dig.usingHoles.Find(hole => hole.taps < Minigame_DigHole.TapsToDig) is { } mound
            ? game.Wait(0.3f).TapAt(GameDriver.PointOf(mound.Node))
            : game.Frame(),
        Minigame_Jump jump => jump.obstacles.Exists(prize => prize.IsLive && prize.Node.OnField.X is > -1.8f and < -1.3f)
            ? game.TapAt(Middle)
            : game.Frame(),
        MiniGame_Catcher catcher => Nearest(catcher) is { } fish
            ? game.Wait(0.25f).Step(catcher.Nodes.FindIndex(lane => Math.Abs(lane.X - fish.X) < 9) - catcher.Player.CurrentTarget)
            : game.Frame(),
        Minigame_Sneik snake => Nearest(snake) is { } fish ? Steer(game, snake.Player, fish.Position) : game.Frame(),
        Minigame_FishBurger { CanGrabFish: true } => game.Wait(0.3f).TapAt(Middle),
        _ => game.Frame(),
    };

    /// <summary>
    /// Taps once, 300 to the right or left of the middle, however many lanes remain; for -2 it taps
    /// left and leaves the rest to later calls.
    /// </summary>
    static GameDriver Step(this GameDriver game, int lanes) =>
        lanes == 0 ? game : game.TapAt(Middle + new Vector2(300 * Math.Sign(lanes), 0));

    /// <summary>
    /// Prizes at -5.3 or below are passed over as targets. With none left the result is null, and
    /// the caller waits.
    /// </summary>
    static T? Lowest<T>(List<T> prizes) where T : ArcadePrize =>
        prizes.Where(prize => prize.IsLive && prize.Node.OnField.Y > -5.3f).MinBy(prize => prize.Node.Y);

    static Node? Nearest<T>(CollectingGame<T> playing) where T : RewardCollector =>
        playing.Node.Find("Rewards")!.Children.Where(reward => reward.Require<Minigame_CatcherReward>().IsInPlay)
            .MinBy(reward => Vector2.Distance(reward.Position, playing.Player.Node.Position));

    static GameDriver Chase(GameDriver game, Minigame_Bubbles bubbles)
    {
        if (Lowest(bubbles.items) is not { } bubble) return game.Frame();
        // Only the bubble's horizontal place matters here; the press is made at a fixed height.
        var point = GameDriver.PointOf(bubble.Node) with { Y = 400 };
        return game.Wait(0.15f).Press(point).Wait(0.1f).Release();
    }

    static GameDriver Steer(GameDriver game, Minigame_SneikPlayer snake, Vector2 goal)
    {
        var way = goal - snake.Centre;
        // While the goal is still ahead by more than 0.15 the snake keeps straight on, even if the
        // goal is also off to one side.
        if (Vector2.Dot(way, snake.Direction) > 0.15f) return game.Frame();
        // Turns along the longer axis. Heading up with the goal at (3, -1) from the centre, the
        // product is -1, so it swipes right; a tie goes to the vertical.
        Vector2 heading = Math.Abs(way.X) > Math.Abs(way.Y) ? new(Math.Sign(way.X), 0) : new(0, Math.Sign(way.Y));
        return game.Drag(Middle, Middle + 250 * heading, 0.2f);
    }
}
