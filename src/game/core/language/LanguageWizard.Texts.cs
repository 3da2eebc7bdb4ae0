/*
 * Finds the texts of the current language in the sheets. GetText asks a row for a column by its
 * heading, while Cell counts columns from the left, past those that stand before the languages.
 * Both go by GetCurrentLanguageID, so the headings, the enum and the sheets have to keep one
 * order. The room tables are chosen by switches, and an unknown room or row ends in a substitute
 * text or table where the lookup goes through them or RowAt.
 */
namespace DadidiZudu;

public static partial class LanguageWizard
{
    /// <summary>
    /// In the order of e_languageNmbr, which indexes it: Korean is 10 and finds "KOR", Catalan is
    /// 12 and finds "MY". A language added to one has to be added at the same place in the other.
    /// </summary>
    static readonly string[] LanguageColumns =
        ["EN", "SP", "FR", "pt_BR", "RU", "CN_Simplified", "CN_Taiwan", "JPN", "GER", "ITA", "KOR", "THAI", "MY"];

    /// <summary>The current language's cell of a row of any sheet.</summary>
    public static string GetText(IGenRow row) =>
        row.GetStringData(currentLanguage == DeviceLanguage.Faroese ? "EN" : LanguageColumns[GetCurrentLanguageID()]);

    public static string GetGameText(Game.rowIds id) => GetText(Game.Instance.GetRow(id));
    public static string GetGameText(string key) => TextOf(Game.Instance, key);
    public static string GetMiniGameText(string key) => TextOf(MiniGames.Instance, key);
    public static string GetStoreText(string key) => TextOf(Store.Instance, key);

    /// <summary>The page after the last room is the selector's "coming soon".</summary>
    public static string GetGameRoomName(int id) =>
        RowAt(RoomNames.Instance, id) is { } row ? GetText(row) : "???";

    /// <summary>
    /// It may be what the player typed: pass it through <see cref="Markup.Literal"/> before it goes into a label. No more of
    /// it is read than the name field takes.
    /// </summary>
    public static string GetCatName(int id, int room)
    {
        // Cat 3 of room 2 has the key "DOGCUSTOMNAME_3Room_2". Changing this form would lose sight
        // of names already stored.
        var given = $"DOGCUSTOMNAME_{id}Room_{room}";
        if (Prefs.HasKey(given)) return Prefs.GetString(given).FirstCharacters(CatInfoWindow.LongestName);
        // A name table starts with its language columns, hence 0. Only a room outside 0 to 5 has
        // none; DescriptionTable then logs a warning and gives room 2's table, which is read one
        // row further down and past one leading column.
        return NameTable(room) is { } names ? Cell(names.GenRows[id], 0) : Cell(DescriptionTable(room).GenRows[id + 1], 1);
    }

    public static string GetCatDescription(int id, int room) => BreakLines(Cell(DescriptionTable(room).GenRows[id], 1));

    public static string GetItemDescription(int id, int room)
    {
        // Two different substitutes: an unknown room gives this sentence, and a row that the
        // room's table lacks gives a text with the id in it.
        if (ItemTable(room) is not { } items) return "Cute cats am I right?";
        return RowAt(items, id) is { } row ? BreakLines(Cell(row, 2)) : $"Missing id description: {id}";
    }

    public static string GetMementoDescription(int id)
    {
        var row = Cat_Mementos.Instance.Rows[id];
        // Two languages bypass GetText: Faroese has a column of its own here instead of the
        // English one, and Thai needs its lines broken.
        return currentLanguage switch
        {
            DeviceLanguage.Faroese => row._CN_HongKong,
            DeviceLanguage.Thai => BreakLines(row._THAI),
            _ => GetText(row),
        };
    }

    public static string GetRandomMementoMessage() => "NO MEMENTO MESSAGE";
    public static string GetRandomFinalMementoMessage() => "NO MEMENTO MESSAGE 2!!";

    /// <summary>A moment of the room that is on screen. The home room has none.</summary>
    public static string GetMomentDescription(int key) => RoomController.CurrentRoomID switch
    {
        1 => BreakLines(GetMomentDescription_Room1(key)),
        2 => BreakLines(GetMomentDescription_Room2(key)),
        3 => BreakLines(GetMomentDescription_Room3(key)),
        4 => BreakLines(GetMomentDescription_Room4(key)),
        5 => BreakLines(GetMomentDescription_Room5(key)),
        _ => "",
    };

    public static string GetMomentDescription_Room1(int id) => GetText(Moments_Room_1.Instance.Rows[id]);
    public static string GetMomentDescription_Room2(int id) => GetText(Moments_Room_2.Instance.Rows[id]);
    public static string GetMomentDescription_Room3(int id) => GetText(Moments_Room_3.Instance.Rows[id]);
    public static string GetMomentDescription_Room4(int id) => GetText(Moments_Room_4.Instance.Rows[id]);
    public static string GetMomentDescription_Room5(int id) => GetText(Moments_Room_5.Instance.Rows[id]);

    // A key that names no row has been logged by its table, and has no text.
    static string TextOf(IGenTable table, string key) => table.GetGenRow(key) is { } row ? GetText(row) : "";

    /// <summary>
    /// With two columns before the languages, Japanese, whose place is 7, is read from column 9.
    /// Faroese counts as simplified Chinese here, although GetText gives it English.
    /// </summary>
    static string Cell(ITableRow row, int columnsBefore) => row[columnsBefore + GetCurrentLanguageID()];

    /// <summary>
    /// Null for a missing table as well as for an id outside its rows, negative ones included, so
    /// that callers can put a substitute text in its place.
    /// </summary>
    static ITableRow? RowAt(ITable? table, int id) => table?.GenRows.ElementAtOrDefault(id);

    static ITable? ItemTable(int room) => room switch
    {
        0 => Room_0.Instance,
        1 => Room_1.Instance,
        2 => Room_2.Instance,
        3 => Room_3.Instance,
        4 => Room_4.Instance,
        5 => Room_5.Instance,
        _ => null,
    };

    static ITable? NameTable(int room) => room switch
    {
        0 => Cat_Names_Room_0.Instance,
        1 => Cat_Names_Room_1.Instance,
        2 => Cat_Names_Room_2.Instance,
        3 => Cat_Names_Room_3.Instance,
        4 => Cat_Names_Room_4.Instance,
        5 => Cat_Names_Room_5.Instance,
        _ => null,
    };

    /// <summary>
    /// Unlike the two switches above it gives a table for any room, so its callers index the rows
    /// without a null check.
    /// </summary>
    static ITable DescriptionTable(int room) => room switch
    {
        0 => Cat_Description_Room_0.Instance,
        1 => Cat_Description_Room_1.Instance,
        2 => Cat_Description_Room_2.Instance,
        3 => Cat_Description_Room_3.Instance,
        4 => Cat_Description_Room_4.Instance,
        5 => Cat_Description_Room_5.Instance,
        _ => TableForUnknownRoom(),
    };

    static ITable TableForUnknownRoom()
    {
        Log.Warning("YOU SHOULD ADD THE NAMES AT THE LANGUAGE WIZARD!!");
        return Cat_Description_Room_2.Instance;
    }
}
