/*
 * Drives the running game with a scripted finger and checks how the camera, the HUD's particle
 * effects and the far scenery answer. Each test launches a save from after the tutorial, lets it
 * run a while, then moves the pointer or the game's state and waits in game time before it looks.
 * CameraDrag holds what most of them read: the canvas group, the effects, the lock and the
 * camera's limits.
 */
namespace DadidiZudu.Tests;

public sealed class CameraPanTests : GameTest
{
    static readonly Vector2 Right = new(900, 1300), Left = new(200, 1300);

    [Fact]
    public void TheHudsEffectsAreHiddenWhileADragHasFadedItAndComeBackWithIt()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        var effects = CameraDrag.instance.MainCanvasGroup.Node.All<ParticleEmitter>().ToList();
        Assert.NotEmpty(effects);
        // Intersect keeps the order of CameraDrag's list and drops what is not in effects, so
        // equality means that every emitter found under the canvas is listed there.
        Assert.Equal(effects, CameraDrag.instance.particles.Intersect(effects));

        game.Press(Right).MoveTo(Left, seconds: 1);
        Assert.All(effects, effect => Assert.False(effect.Enabled));
        game.Release().Until(() => CameraDrag.instance.MainCanvasGroup.Alpha == 1, seconds: 1).Wait(0.1f);
        Assert.All(effects, effect => Assert.True(effect.Enabled));
    }

    [Fact]
    public void ANewItemOnTheFloorIsFlownToUntilItIsInView()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        // Low in the room, where the big pet stands, and short of the room's walls.
        var item = RoomController.CurrentRoom!.roomItemNodes
            .First(item => item.Node.Position is { Y: < -1.5f, X: > 2 and < 5 } && !item.Node.ActiveInTree);
        ItemManager.UnlockItem(item.LocalID, 1);
        item.UpdateItemNode();
        game.Until(() => item.Node.ActiveInTree, seconds: 4);

        var aside = GameDriver.PointOf(item.Node).X - Screen.Width / 2;
        // At the camera's limit an item near a wall cannot come to the middle, so standing at the
        // clamp passes as well as being within 60 pixels.
        Assert.True(Math.Abs(aside) < 60 || Math.Abs(Camera.Position.X) == CameraDrag.instance.clampCameraPos.X, $"{aside}");
    }

    [Fact]
    public void WhenThePanLockLiftsDuringAHoldTheCameraFollowsOnlyTheFingersLaterMoves()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        var start = Camera.Position;
        CameraDrag.Locked = true;
        game.Press(Right).MoveTo(Left, seconds: 0.5f);
        Assert.Equal(start, Camera.Position);

        CameraDrag.Locked = false;
        // The finger went 700 pixels under the lock. Only these 10 more may count, so a camera
        // that caught up with the whole way would overshoot the range below.
        game.MoveTo(Left - new Vector2(10, 0), seconds: 0.1f);
        var moved = Camera.Position.X - start.X;
        Assert.InRange(moved, 0.001f, 0.1f);
        game.Release();
    }

    [Fact]
    public void TheFarSceneryKeepsLeaningUntilItIsWhereThePointerPutsIt()
    {
        // The scenery gets five seconds to settle with the pointer in the middle, so that rest is
        // the zero from which the lean is measured.
        game.Launch(Saves.AfterTutorial).MoveTo(Screen.Size / 2).Wait(5);
        var far = RoomController.CurrentRoom!.Node.Find("Far")!;
        var lean = far.Require<AccelerometerParalax>();
        var rest = far.LocalPosition;

        game.MoveTo(Vector2.Zero).Wait(8);
        var reach = -lean.displacementVector * lean.displacementForce;
        Assert.True(Vector2.Distance(rest + reach, far.LocalPosition) < 0.05f, $"{far.LocalPosition - rest} for {reach}");
    }
}
