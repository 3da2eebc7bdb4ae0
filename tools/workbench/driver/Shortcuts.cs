namespace DadidiZudu.Workbench;

/// <summary>The ways into a window that tests and shots share.</summary>
public static class Shortcuts
{
    const float Opening = 0.4f;

    public static GameDriver OpenBoutique(this GameDriver game) => game.Tap("Menu").Tap("OpenBoutique");

    public static GameDriver OpenItemLog(this GameDriver game)
    {
        CanvasManager.instance.EnableItemsLog();
        return game.Wait(Opening);
    }

    public static GameDriver OpenWorlds(this GameDriver game)
    {
        CanvasManager.instance.EnableRoomSelector();
        return game.Wait(Opening);
    }

    public static GameDriver OpenSelector(this GameDriver game, int page)
    {
        PopUpManager.instance.roomUI.OpenOn(page);
        return game.Wait(Opening);
    }

    /// <summary>The safe is in the home room, out of the first view.</summary>
    public static GameDriver OpenSafe(this GameDriver game)
    {
        Camera.Position = new(2.8f, 0);
        return game.Tap("Safe");
    }
}
