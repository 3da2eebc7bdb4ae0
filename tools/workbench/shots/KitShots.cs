/*
 * Two pages for judging the building blocks of the interface without launching a save: Parts sets
 * the controls out in one window, and Scripts shows the same item description in six languages, a
 * row for each. Both pass their window to Shown, which activates it and puts it on a canvas.
 */
namespace DadidiZudu.Workbench;

sealed class KitShots : IShotList
{
    static readonly DeviceLanguage[] OneOfEachScript =
    [
        DeviceLanguage.German, DeviceLanguage.Thai, DeviceLanguage.ChineseSimplified,
        DeviceLanguage.ChineseTraditional, DeviceLanguage.Japanese, DeviceLanguage.Korean,
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("KitParts", game => game.Open(Parts).Wait(0.5f)),
        new("KitScripts", game => game.Open(Scripts).Wait(0.5f)),
    ];

    static Node Parts() => Shown(Kit.Window("Window", 960, 1440, Game.rowIds.General_Yes, () => { },
        Kit.Panel(860, 300).At(0, 470).Holding(Kit.Text(Game.rowIds.UI_LeavingApp_Text, 780, 240)),
        Layout.Grid("Slots", 4, new(220), [.. Enumerable.Range(0, 4).Select(Slot)]).At(0, 180),
        Kit.Field("Field", Game.rowIds.General_No, 520, 16).At(-160, -30),
        Kit.Switch("Switch", _ => { }).At(300, -30),
        Kit.Slider("Slider", 460, _ => { }).At(-160, -170),
        Kit.Text(Words.Fixed("12<sprite=26> 300<sprite=29>"), 300, 70).At(290, -170),
        Kit.Button("Yes", Game.rowIds.General_Yes, null, icon: "Check").At(-250, -330),
        Kit.TileButton("Tile", "Heart", Game.rowIds.General_No, null).At(70, -330),
        Kit.IconButton("Menu", "Menu", null).At(300, -330).Holding(Kit.Badge().At(50, 46)),
        Kit.ArrowButton("Back", left: true, null).At(-360, -600),
        Kit.Dots(9).At(0, -600),
        Kit.ArrowButton("On", left: false, null).At(360, -600)));

    /// <summary>
    /// Shows the slot's states next to each other: item 0 is selected, item 3 locked, and 1 and 2
    /// are plain.
    /// </summary>
    static Node Slot(int item)
    {
        var slot = Kit.Slot($"Slot{item}", null).Its(out Image picture).Its(out Box box);
        picture.Sprite = Assets.Picture($"Rooms/Room_1/RoomItems/Item_{item}");
        box.ShowSelected(item == 0, locked: item == 3);
        return slot;
    }

    /// <summary>
    /// The language is a global setting, so each row sets it and fetches its text in the same step;
    /// the label keeps the finished string when the next row changes the language. Six rows 270
    /// apart run from 675 down to -675, centred in the window.
    /// </summary>
    static Node Scripts() => Shown(Kit.Window("Window", 960, 1700, null, null, OneOfEachScript.Select((language, row) =>
    {
        LanguageWizard.SetLanguage(language);
        var line = Kit.Label(760, 220).Its(out Label label);
        label.UpdateText(LanguageWizard.GetItemDescription(2, 4));
        return Kit.Panel(860, 250).At(0, 675 - 270 * row).Holding(line);
    })));

    static Node Shown(Node window)
    {
        window.SetActive(true);
        return Node.Canvas("Canvas", 0, window);
    }
}
