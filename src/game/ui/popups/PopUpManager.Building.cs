/*
 * Builds the pop-up layer and keeps its windows in drawing order. Add gives a window the same
 * index in popUps and ranks, and places its node to match. The CountPopUpsOpen on each window
 * triggers a recount when it is shown or hidden, and that recount calls PutVeilBehind for the
 * topmost one.
 */
namespace DadidiZudu;

public sealed partial class PopUpManager
{
    const int AboveEverything = 900;

    readonly List<PopUpRank> ranks = [PopUpRank.Menu, PopUpRank.Album];

    public static PopUpManager CreateIn(GameScene scene)
    {
        var veil = new Node("Veil").Sized(Screen.Size).With(new NonDrawingGraphic { CatchesTaps = false }, out var behind);
        var blocker = new Node("TopBlocker").Sized(Screen.Size).Sorted(Layer.UI, AboveEverything);
        var showBlocker = new Node("ShowBlocker").Sized(Screen.Size).Sorted(Layer.UI, AboveEverything);
        scene.Overlay.Add(blocker);
        scene.Overlay.Add(showBlocker);
        return scene.Windows.Add(new Node("PopUps", veil.With(new Box { Color = Palette.Veil }).With(new Veil()).Faded(0)))
            .Add(new PopUpManager
            {
                backRaycaster = behind,
                topBlockRaycaster = blocker.Add(new NonDrawingGraphic { CatchesTaps = false }),
                showBlocker = showBlocker.Add(new NonDrawingGraphic { CatchesTaps = false }),
                mainCanvas = scene.Hud.Add(new Group()),
            });
    }

    /// <summary>
    /// Puts a window into the scene, hidden, as an entry of <see cref="popUps"/>. Activating it in any way brings the veil.
    /// </summary>
    public Node Add(Node window, PopUpRank rank = PopUpRank.Window)
    {
        // The last entry of the same or a lower rank. With ranks Menu, Album, Window, Detail, a
        // second Window finds 2 and goes in at 3, pushing Detail to 4.
        var entry = ranks.FindLastIndex(other => other <= rank);
        // Menu and Album fill their fixed entries 0 and 1, so AlbumEntry stays valid.
        if (rank <= PopUpRank.Album) popUps[entry] = window;
        else
        {
            popUps.Insert(++entry, window);
            ranks.Insert(entry, rank);
        }

        var inFront = popUps.Skip(entry + 1).FirstOrDefault(other => other is not null);
        Node.Insert(inFront is null ? int.MaxValue : PlaceOf(inFront), window.Hidden());
        if (window.Get<CountPopUpsOpen>() is null) window.Add(new CountPopUpsOpen());
        return window;
    }

    // A window under another is dimmed and out of reach, like the room.
    void PutVeilBehind(Node popUp)
    {
        if (popUp.Parent != Node) return;
        var (veil, window) = (PlaceOf(backRaycaster.Node), PlaceOf(popUp));
        // Taking out a veil that lies before the window moves the window down one place: veil 0
        // and window 3 give 2, directly behind it.
        Node.Insert(veil < window ? window - 1 : window, backRaycaster.Node).Depth = popUp.Depth;
    }

    int PlaceOf(Node child) => Node.Children.TakeWhile(other => other != child).Count();
}
