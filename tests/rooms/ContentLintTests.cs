/*
 * Runs the content and text checks against material with one known fault and compares the problems
 * they report. Room tests work on a temporary copy of the game's content, which Spoilt fills on
 * first use and Move or a deletion then damages; RoomProblems runs the check on that copy, or on
 * the real content when given no folder. Text tests need no files: they build a two-row Sheet in
 * memory and pass it to TextCheck. One further test measures lines against the item boxes.
 */
using System.Text.Json.Nodes;

namespace DadidiZudu.Tests;

/// <summary>The content checks catch each kind of fault, shown on a copy of the content or a small sheet that has it.</summary>
public sealed class ContentLintTests : IDisposable
{
    const int Room = 3;
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets a folder of its own and
    /// Dispose removes it with whatever was copied in.
    /// </summary>
    readonly string copy = Directory.CreateTempSubdirectory("content").FullName;

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Fact]
    public void The_rooms_as_they_are_have_no_problem() => Assert.Empty(RoomProblems());

    [Fact]
    public void A_missing_item_picture_is_found()
    {
        File.Delete(Path.Combine(Spoilt(), "Rooms", $"Room_{Room}", "RoomItems", "Item_5.svg"));

        Assert.Contains($"Room {Room}: item 5 has no picture", RoomProblems(copy));
    }

    [Fact]
    public void An_item_out_of_the_room_is_found()
    {
        Move(5, spot => spot["x"] = 99999);

        Assert.Contains($"Room {Room}: item 5 (Parachuting toast) is out of bounds", RoomProblems(copy));
    }

    [Fact]
    public void An_item_mostly_covered_by_another_is_found()
    {
        // The empty change only reads where the toast lies, so that item 11 can be put almost
        // exactly on it and enlarged to scale 3.
        var toast = Move(5, _ => { });
        Move(11, spot =>
        {
            spot["x"] = toast["x"]!.GetValue<float>();
            spot["y"] = toast["y"]!.GetValue<float>() + 1;
            spot["scale"] = 3;
        });

        // Only the start and the end of the message are matched, which leaves the words between
        // them free to vary.
        Assert.Contains(RoomProblems(copy), problem =>
            problem.StartsWith($"Room {Room}: item 5 (Parachuting toast) is") && problem.Contains("covered by item 11 (Toolbox with a banana)"));
    }

    /// <summary>
    /// Cells are split at the bar into Item_0 and Item_1, and the fault is in the second. The whole
    /// list is compared, so the sound first cell must raise nothing. "Une cuillère.|" splits into a
    /// sentence and an empty string, which gives "Item_1: empty".
    /// </summary>
    [Theory]
    [InlineData("EN", "A spoon.|A fork.", "FR", "Une cuillère.|", "Item_1: empty")]
    [InlineData("EN", "A spoon.|A fork.", "FR", "Une cuillère.|Une cuillère.", "Item_1: repeats an earlier line")]
    [InlineData("EN", "A spoon.|A fork.", "FR", "Une cuillère.|A fork.", "Item_1: still English")]
    [InlineData("EN", "A spoon.|A fork.", "KOR", "숟가락이에요.|A fork, in English.", "Item_1: wrong script")]
    [InlineData("EN", "A spoon.|A fork.", "FR", "Une cuillère.|Une fourchette\u00A0!", "Item_1: special space U+00A0")]
    [InlineData("EN", "A spoon.|A fork.", "THAI", "ช้อนคันนี้|ส้อม \U0001F374", "Item_1: no glyph for U+1F374")]
    public void A_faulty_line_is_found(string first, string firstCells, string column, string cells, string problem)
    {
        var sheet = new Sheet([first, column], [firstCells.Split('|'), cells.Split('|')]);

        Assert.Equal([problem], TextCheck.ProblemsOf(sheet, column));
    }

    /// <summary>
    /// The sheet's name brings in the typography rules for moments, so the no-break space that is a
    /// fault in an item sheet is required here before a French high mark. A plain space and no
    /// space at all give the same problem. A null problem means that the list must be empty.
    /// </summary>
    [Theory]
    [InlineData("FR", "Bonjour\u00A0!|Tu dors\u00A0?", null)]
    [InlineData("FR", "Bonjour\u00A0!|Tu dors ?", "Item_1: a high mark without a no-break space before it")]
    [InlineData("FR", "Bonjour\u00A0!|Tu dors?", "Item_1: a high mark without a no-break space before it")]
    [InlineData("GER", "Eins\u00A0... zwei.|Drei...", "Item_1: an ellipsis without a no-break space before it")]
    [InlineData("GER", "Eins\u00A0... zwei.|Drei ...", "Item_1: an ellipsis without a no-break space before it")]
    [InlineData("JPN", "...|さん、に、いち...", "Item_1: an ellipsis of three full stops")]
    [InlineData("CN_Simplified", "……|三、二、一...", "Item_1: an ellipsis of three full stops")]
    [InlineData("KOR", "셋, 둘, 하나...|승무원\u3000여러분!", "Item_1: special space U+3000")]
    public void A_moment_line_that_breaks_its_typography_is_found(string column, string cells, string? problem)
    {
        var sheet = new Sheet(["EN", column], [["...", "Are you asleep?"], cells.Split('|')], "Moments_Room_1");

        Assert.Equal(problem is null ? [] : [problem], TextCheck.ProblemsOf(sheet, column));
    }

    [Fact]
    public void The_moment_lines_keep_their_two_ideographic_spaces_and_their_one_quote()
    {
        // One Japanese line holds an ideographic space where two are expected, so that count is
        // reported. The single Korean line with quotation marks meets its own count and adds
        // nothing.
        var sheet = new Sheet(["JPN", "KOR"], [["郵便をお待ちで？\u3000毛布をどうぞ。", "ブラボー！本物の芸術家ね！"],
            ["모자가 작동해요! 바로 \"점심\"이에요.", "브라보!"]], "Moments_Room_1");

        Assert.Equal(["Moments, JPN, lines holding an ideographic space: 1, not 2"], TextCheck.MomentMarksCounted([sheet]));
    }

    [Fact]
    public void A_line_too_long_for_its_box_is_found()
    {
        var game = new GameDriver().Open(() => new("Empty"));
        var boxes = ItemBoxCheck.Boxes();
        var line = ItemManager.GetItemDescription(0, 1);

        // One description fits every box and eight copies joined by spaces fit none, so the second
        // result must name all the boxes in their own order.
        Assert.Empty(ItemBoxCheck.Unfit(boxes, line));
        Assert.Equal(boxes.Select(box => box.Name),
            ItemBoxCheck.Unfit(boxes, string.Join(' ', Enumerable.Repeat(line, 8))));
        game.Checked();
    }

    static List<string> RoomProblems(string? content = null) =>
        Lint.ProblemsOf(new RoomCheck(Room), content is null ? null : new ContentFolder(content));

    string Spoilt()
    {
        // The Rooms folder marks a copy already made. Without this test a second Move would copy
        // again, and File.Copy throws when the target exists.
        if (!Directory.Exists(Path.Combine(copy, "Rooms")))
            foreach (var file in Directory.EnumerateFiles(GameDriver.Content.Root, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(copy, Path.GetRelativePath(GameDriver.Content.Root, file));
                // File.Copy does not create folders, so each target folder is made first; making
                // one that exists does no harm.
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }

        return copy;
    }

    /// <summary>Changes one item's place in the copy's layout, and gives it as it is now.</summary>
    JsonNode Move(int item, Action<JsonNode> change)
    {
        var path = Path.Combine(Spoilt(), "Rooms", $"Room_{Room}", "layout.json");
        var layout = JsonNode.Parse(File.ReadAllText(path))!;
        var spot = layout["items"]![item]!;
        // The spot is a node inside the parsed layout, so a change made to it is part of what is
        // written back. The node stays readable afterwards, which is how a caller takes
        // coordinates from it.
        change(spot);
        File.WriteAllText(path, layout.ToJsonString());
        return spot;
    }

    /// <summary>A sheet of two rows, an item sheet unless named otherwise,, each with a cell in each of two languages.</summary>
    sealed class Sheet(string[] languages, string[][] columns, string name = "Room_1") : ITable
    {
        public string Name => name;

        public IReadOnlyList<string> RowKeys => ["Item_0", "Item_1"];

        public IReadOnlyList<string> ColumnNames => languages;

        /// <summary>
        /// Turns the columns given by language into rows by item: row 1 takes cells[1] of each
        /// column, in the order of the languages.
        /// </summary>
        public IReadOnlyList<ITableRow> GenRows { get; } =
            [.. Enumerable.Range(0, 2).Select(row => new Line(new(languages), [.. columns.Select(cells => cells[row])]))];

        public IGenRow? GetGenRow(string? key) => null;
    }

    sealed class Line(TableColumns columns, string[] cells) : ITableRow
    {
        public int Length => cells.Length;

        public string this[int index] => GetStringDataByIndex(index);

        public string GetStringDataByIndex(int index) => TableCells.At(cells, index);

        /// <summary>
        /// The column's name is turned into its index among the languages, so the cells must keep
        /// that same order.
        /// </summary>
        public string GetStringData(string? colID) => GetStringDataByIndex(columns.IndexOf(colID));
    }
}
