namespace DadidiZudu.Workbench;

/// <summary>Lets roaming cats into a room, which play never does.</summary>
public static class RoamingStage
{
    /// <summary>
    /// The room of the save, with the foreground pet and the mascot out of the way and the room's own waypoints in force.
    /// </summary>
    public static GameDriver ClearTheFloor(this GameDriver game, Save save)
    {
        game.Launch(save).Wait(2);
        ActivePet.instance.Node.SetActive(false);
        RoomController.CurrentRoom!.Node.Find("MascotSpot")?.SetActive(false);
        RoomController.CurrentRoom.navInfo.SetAsMaster();
        return game;
    }

    public static Kitty LetCatIn(this GameDriver game, Save save, int pet = 0)
    {
        game.ClearTheFloor(save);
        SceneCatController.instance.ForceRoomFill(RoomController.CurrentRoom!, pet);
        return SceneCatController.instance.ActiveCats[0];
    }

    public static Vector2 PointOf(Kitty cat) => GameDriver.PointOf(cat.Middle);

    public static GameDriver Select(this GameDriver game, Kitty cat) => game.Wait(0.3f).TapAt(PointOf(cat)).Wait(1.2f);
}
