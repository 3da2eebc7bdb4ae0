/*
 * Shows six small components side by side, each in a cell with the node that it works on, on a
 * canvas laid over a launched game. The shot then taps the cell of the TextMeshSetter, whose
 * action replaces its label's text.
 */
using static DadidiZudu.Workbench.WidgetShots;

namespace DadidiZudu.Workbench;

/// <summary>The label, sound and room components that are not tied to one window.</summary>
sealed class CoreWidgetShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("WidgetGalleryCore", game => Show(game).Tap(nameof(TextMeshSetter)).Wait(0.5f))];

    static GameDriver Show(GameDriver game)
    {
        game.Launch(Saves.AfterTutorial);
        // Made ahead of the grid because each is needed twice: the setter in its cell and in the
        // tap's action, the map as a child of its holder and as what DisableAtRooms acts on.
        var (setter, map) = (new TextMeshSetter { label = Kit.Label(180, 90).Require<Label>() }, Kit.Icon("Worlds"));
        var ringer = Kit.Icon("Bell").With(new TapArea()).With(new Button(null));
        Scenes.Root.Add(Node.Canvas("CoreWidgets", 330, Kit.Backdrop(Palette.Cream),
            Layout.Grid("Cells", 2, new(220, 230),
            [
                Cell(Kit.Label(180, 130, 24), new LanguageLocalizeRandom { id = ["new_look", "new_look_share2"] }),
                Cell(Kit.Text(Game.rowIds.UI_CantCallCat, 180, 130, 24), new KoreanJustified()),
                Cell(setter.label.Node, setter, () => setter.SetText(LanguageWizard.GetGameText(Game.rowIds.General_Ok))),
                Cell(new Node("Holder", map), new DisableAtRooms([0], map)),
                Cell(Kit.Art("UI/Particles/cloud"), new BixMovesRoom(0.05f)),
                Cell(ringer, new ButtonSubscribeAndPlay { clip = eSoundClips.Bell }),
            ]).Scaled(2)));
        return game;
    }
}
