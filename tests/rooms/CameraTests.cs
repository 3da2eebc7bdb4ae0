/*
 * Drives the room's camera through simulated presses, drags and flights, and checks where the
 * view, the HUD and the tap blocker end up. Each test launches a save through the shared game
 * driver, moves the pointer or calls CameraFocus directly, lets game time pass, then reads the
 * state of Camera, CameraDrag and PopUpManager. Time matters throughout: some checks must fall
 * inside a flight and others after it has settled.
 */
namespace DadidiZudu.Tests;

public sealed class CameraTests : GameTest
{
    static readonly Vector2 Right = new(900, 1300), Left = new(200, 1300);

    [Fact]
    public void ADragPansSidewaysSlidesOnAndStopsAtTheWall()
    {
        // The drag also moves 300 pixels vertically, to show that height has no part in a pan. The
        // view must go on moving after the release.
        game.Launch(Saves.AfterTutorial).Drag(Right, Left - new Vector2(0, 300));
        var released = Camera.Position.X;
        game.Wait(1);
        Assert.True(released > 3 && Camera.Position.X > released);

        game.Drag(Right, Left).Wait(1);
        Assert.Equal(new(CameraDrag.instance.clampCameraPos.X, 0), Camera.Position);

        CameraDrag.Locked = true;
        game.Drag(Left, Right);
        Assert.Equal(CameraDrag.instance.clampCameraPos.X, Camera.Position.X);
    }

    [Fact]
    public void AnItemAnswersATapButADragFromItPansAndGivesTheHudBack()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).WithItems(0, 6)).Tap("Item_6");
        Assert.Contains(game.Sounds, sound => sound.StartsWith("TAP_POP", StringComparison.Ordinal));

        var (item, hud) = (game.TapPoint("Item_6")!.Value, CameraDrag.instance.MainCanvasGroup);
        // The item's screen point was read before the press, because the pan carries the item
        // along. 384 pixels of drag move the camera 2 units, so 192 pixels make one unit here.
        game.Press(item).MoveTo(item - new Vector2(384, 0), seconds: 1);
        Assert.Equal(2, Camera.Position.X, 0.01f);
        Assert.Equal(0, hud.Alpha);
        game.Release().Until(() => hud is { Alpha: 1, Interactable: true }, seconds: 1);
    }

    [Fact]
    public void AFlightThatIsReplacedReleasesTheBlockerAndSkipsItsEnd()
    {
        game.Launch(Saves.AfterTutorial).Wait(1);
        var (focus, blocker) = (CameraFocus.instance, PopUpManager.instance.topBlockRaycaster);
        // The item furthest to the right makes the flight long enough to be still under way 0.1
        // seconds later.
        var far = RoomController.CurrentRoom!.roomItemNodes.MaxBy(item => item.Node.X)!.Node;
        var ends = 0;
        focus.CallTarget(far, () => ends++);
        focus.CallTarget(far, () => ends++);
        game.Wait(0.1f);
        Assert.True(blocker.CatchesTaps);

        // This third call replaces a flight in progress, so neither counting action may ever run
        // and ends stays 0.
        focus.CallTargetAndZoom(far);
        game.Wait(4);
        Assert.Equal((false, 0, 3), (blocker.CatchesTaps, ends, Camera.Size));
    }

    [Fact]
    public void AWindowThatEndsItsCloseDuringAFlightLetsTapsInAgain()
    {
        game.Launch(Saves.AfterTutorial).Wait(1);
        var (popUps, album) = (PopUpManager.instance, PopUpManager.instance.popUps[PopUpManager.AlbumEntry]!);
        popUps.OpenPopUp(album);
        CameraFocus.instance.CallTarget(RoomController.CurrentRoom!.roomItemNodes.MaxBy(item => item.Node.X)!.Node);
        popUps.CloseGO(album);
        Assert.False(game.Wait(0.3f).Sees("Album") || popUps.topBlockRaycaster.CatchesTaps);
    }

    [Fact]
    public void TheFarSceneryLeansAwayFromThePointerAndNoFurtherThanItsReach()
    {
        game.Launch(Saves.AfterTutorial).MoveTo(Screen.Size / 2).Wait(3);
        var far = RoomController.CurrentRoom!.Node.Find("Far")!;
        var (rest, camera) = (far.LocalPosition, Camera.Position);

        game.MoveTo(Vector2.Zero).Wait(3);
        var leaned = far.LocalPosition - rest;
        // The lower bounds prove that the scenery moves at all, the upper ones that its reach is
        // limited.
        Assert.True(leaned is { X: > 40 and < 54, Y: > 20 and < 27 }, $"{leaned}");
        game.MoveTo(Screen.Size).Wait(3);
        Assert.True(far.LocalPosition - rest is { X: > -54 and < -40, Y: > -27 and < -20 }, $"{far.LocalPosition - rest}");

        game.MoveTo(Screen.Size / 2).Wait(3);
        Assert.True(Vector2.Distance(far.LocalPosition, rest) < 1);
        Assert.Equal(camera, Camera.Position);
    }
}
