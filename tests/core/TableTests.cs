/*
 * Checks the tables generated from sheets, the texts they hold, and the generator that makes them.
 * The first tests cover lookup, cell reading and parsing; the next pin down facts about the
 * translations, such as filled cells, punctuation, line breaks and repeats, so that an edited
 * sheet cannot lose them unnoticed. The last ones run the font checker, and feed TableGenerator
 * sheets held in memory to compare its code or its errors. No game is launched: tables come from
 * their Instance or from AllTables, and log lines are caught by swapping Log.Sink for the length
 * of one action.
 */
using System.Text.RegularExpressions;
using DadidiZudu.TableGen;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace DadidiZudu.Tests;

public sealed class TableTests
{
    [Fact]
    public void A_row_is_found_by_position_whatever_number_its_key_holds()
    {
        var table = Room_0.Instance;

        Assert.Same(table, Room_0.Instance);
        // Item_85 is the eighth row and Item_100 the twenty-third, so a lookup that took the
        // number in a key for a position would miss both.
        Assert.Same(table.Rows[7], table.GetRow("Item_85"));
        Assert.Same(table.Rows[22], table.GetRow(Room_0.rowIds.Item_100));
        Assert.Equal("Item_85", table.rowNames[7]);
    }

    [Fact]
    public void A_table_and_its_rows_are_plain_classes_and_a_row_can_override_reading_a_cell_by_name()
    {
        // Methods that only implement an interface are virtual and final in reflection, so the
        // IsFinal test leaves just those that a subclass could override.
        var own = typeof(EconomyRow).GetMethods().Where(method => method.IsVirtual && !method.IsFinal && method.DeclaringType == typeof(EconomyRow));

        Assert.Equal((typeof(object), typeof(object)), (typeof(Economy).BaseType, typeof(EconomyRow).BaseType));
        Assert.Equal(["ToString", "GetStringData"], own.Select(method => method.Name));
        Assert.IsAssignableFrom<IGenTable>(Economy.Instance);
    }

    [Theory]
    [InlineData("cat_price")]
    [InlineData("0")]
    [InlineData(null)]
    public void An_unknown_key_is_logged_and_gives_no_row(string? key)
    {
        // Exactly one error is logged for each key. "0" shows that a position written as text is
        // no key, and null prints as nothing, so its message begins with the space before "is".
        var errors = ErrorsOf(() => Assert.Null(Economy.Instance.GetRow(key)));

        Assert.Equal([$"{key} is not a member of the rowIds enumeration."], errors);
    }

    [Fact]
    public void Cells_are_read_by_number_or_exact_name_and_anything_else_is_empty()
    {
        var row = Economy.Instance.GetRow(Economy.rowIds.COINS_TO_GEMS);

        // The key is not a cell: index 0 is the Value column, and 15 is the number of columns
        // after the key.
        Assert.Equal((250, "250", "coins", 15), (row._Value, row[0], row.GetStringData("Currency"), row.Length));
        // The last valid index is 14. Names must match the header exactly, so neither the
        // property's underscore nor a lower-case v finds the Value column; null finds nothing
        // either.
        Assert.All([row[-1], row[15], row.GetStringData("_Value"), row.GetStringData("value"), row.GetStringData(null)],
            Assert.Empty);
        Assert.StartsWith("{Value : 250} {Currency : coins} {SP : } ", row.ToString());
        Assert.EndsWith("{MY : } ", row.ToString());
    }

    [Fact]
    public void A_cell_is_trimmed_at_its_ends_only()
    {
        // The byte order mark and zero-width space at the start are not white space to
        // string.Trim, so a plain Trim would leave them. The no-break space and blank line inside
        // the text must stay.
        Assert.Equal("Oui\u00A0!\n\nNon", NewRow("1", "\uFEFF\u200B Oui\u00A0!\n\nNon\u00A0\u3000\n")._Currency);
    }

    [Theory]
    [InlineData(" 1,250 ", 1250, "1250", null)]
    [InlineData("lots", 0, "0", "Failed To Convert _Value string: lots to int")]
    public void An_integer_cell_is_parsed_or_logged(string cell, int value, string text, string? error)
    {
        EconomyRow row = null!;
        var errors = ErrorsOf(() => row = NewRow(cell, ""));

        // The cell's text is rewritten from the parsed number: " 1,250 " reads back as "1250" and
        // "lots" as "0". SingleOrDefault gives null when nothing was logged and throws on a second
        // error.
        Assert.Equal((value, text, error), (row._Value, row[0], errors.SingleOrDefault()));
    }

    [Fact]
    public void Every_interface_text_is_there_in_every_language_that_is_shown()
    {
        ITable[] tables = [Game.Instance, Store.Instance, RoomNames.Instance, Title.Instance];

        // The query yields the address of each empty cell, so a failure names the texts to fill
        // in. Russian is left out of the demand.
        Assert.Empty(
            from table in tables
            from key in table.RowKeys
            from column in table.ColumnNames
            where column != "RU" && table.GetGenRow(key)!.GetStringData(column) == ""
            select $"{table.Name}.{key}.{column}");
    }

    /// <summary>Where a sheet's texts are said to repeat one another, the number of distinct texts is fixed too.</summary>
    [Theory]
    [InlineData("ZV_Room_0", 65, 15, 195, null)]
    [InlineData("Cat_Mementos", 31, 14, 212, 210)]
    [InlineData("Cat_Names", 31, 14, 242, 153)]
    [InlineData("Dog_Names_Room_0", 30, 13, 390, null)]
    [InlineData("Dog_Names_Room_1", 30, 13, 390, null)]
    [InlineData("Dog_Names_Room_2", 30, 13, 390, null)]
    [InlineData("Dog_Names_Room_3", 30, 13, 390, null)]
    [InlineData("Dog_Description_Room_0", 31, 14, 15, 3)]
    [InlineData("Dog_Description_Room_1", 31, 14, 22, 10)]
    [InlineData("Dog_Description_Room_2", 31, 14, 434, null)]
    [InlineData("Dog_Description_Room_3", 31, 14, 434, null)]
    [InlineData("ZV_Cat_Names_Room_0", 8, 13, 8, 8)]
    [InlineData("ZV_CAT_Description_Room_0", 9, 14, 22, 10)]
    public void A_sheet_that_nothing_reads_keeps_its_rows_and_filled_cells(
        string name, int rows, int columns, int texts, int? distinct)
    {
        var table = AllTables.Each().Single(table => table.Name == name);
        // Repeated texts count each time here. Dog_Names_Room_0 has 30 rows of 13 cells and 390
        // texts, so it has no gap, whereas Dog_Description_Room_0 fills 15 cells with only 3
        // different texts.
        var cells = table.GenRows.SelectMany(row => Enumerable.Range(0, row.Length).Select(i => row[i]))
            .Where(cell => cell != "").ToList();

        Assert.Equal((rows, columns, texts), (table.GenRows.Count, table.ColumnNames.Count, cells.Count));
        // A null count means that the sheet's repeats are not checked.
        if (distinct is not null) Assert.Equal(distinct, cells.Distinct().Count());
    }

    /// <summary>The home room's sheets name and describe its mascot alone; the minigames' last row is a blank label.</summary>
    [Theory]
    [InlineData("MiniGames", 5, 5)]
    [InlineData("Cat_Names_Room_0", 1, 29)]
    [InlineData("Cat_Description_Room_0", 1, 29)]
    public void Rows_without_text_stay_empty(string name, int first, int last)
    {
        var table = AllTables.Each().Single(table => table.Name == name);

        // Both bounds are inclusive and count from 0: first 5 and last 5 take six rows and skip
        // five, which leaves one.
        Assert.Empty(
            from row in table.GenRows.Take(last + 1).Skip(first)
            from i in Enumerable.Range(0, row.Length)
            where row[i] != ""
            select row[i]);
    }

    /// <summary>
    /// The home room's lines: French sets most high marks off with a no-break space and two with a plain one, the puzzled
    /// remark opens with an ellipsis in every language, and the mayor's line in Thai is the longest of all.
    /// </summary>
    [Fact]
    public void The_home_room_lines_keep_their_marks_and_lengths()
    {
        var rows = Room_0.Instance.Rows.Take(7).ToList();
        // The first two columns and Russian are dropped, leaving the twelve language columns that
        // the remark is compared in.
        var letters = Room_0.Instance.ColumnNames.Skip(2).Where(column => column != "RU").ToList();
        // Collects the character before each exclamation or question mark of a French line. Row 5
        // has two marks, so its expected string is two characters long, and row 3 has an empty one
        // because nothing matches there.
        string Marks(int row) => string.Concat(Regex.Matches(rows[row]._FR, "(.)[!?]").Select(mark => mark.Groups[1].Value));
        // Row 5 is the puzzled remark, whose dots are compared separately below; here only three
        // full stops in the other rows are listed.
        var threeStops =
            from row in Enumerable.Range(0, 7)
            from column in letters
            where row != 5 && rows[row].GetStringData(column).Contains("...", StringComparison.Ordinal)
            select $"{row}.{column}";
        // Captures what follows the first word: three full stops or a run of ellipsis characters.
        // A cell that fits neither gives an empty string, so the comparison also catches a lost
        // mark.
        var remark = letters.Select(column => Regex.Match(rows[5].GetStringData(column), @"^\w+(\.\.\.|…+)").Groups[1].Value);

        Assert.Equal(["\u00A0", " ", " ", "", "\u00A0", "\u00A0\u00A0", "\u00A0"], Enumerable.Range(0, 7).Select(Marks));
        Assert.Equal(["2.KOR", "4.EN", "4.JPN", "4.KOR"], threeStops);
        Assert.Equal(["...", "...", "...", "...", "……", "……", "…", "...", "...", "...", "...", "..."], remark);
        var longest = rows.SelectMany((row, i) => letters.Select(column => (row.GetStringData(column).Length, $"{i}.{column}")))
            .MaxBy(cell => cell.Length);
        // The longest cell has 163 characters, against 140 for the longest English one, so a text
        // box that fits the English may still be too small.
        Assert.Equal(((163, "4.THAI"), 140), (longest, rows.Max(row => row._EN.Length)));
    }

    /// <summary>Where the memento lines use these marks, and in how many cells when that is fixed.</summary>
    [Theory]
    [InlineData('\'', "FR", 2)]
    [InlineData('-', "FR GER MY", 0)]
    [InlineData(':', "ITA", 1)]
    [InlineData('\uff0c', "CN_HongKong CN_Simplified CN_Taiwan JPN", 0)]
    [InlineData('\u3001', "", 0)]
    public void The_memento_lines_use_a_mark_in_these_languages_only(char mark, string columns, int cells)
    {
        // Holds one column name for each cell with the mark, so its length counts cells while its
        // distinct names give the languages.
        var found = (
            from row in Cat_Mementos.Instance.GenRows
            from column in Cat_Mementos.Instance.ColumnNames
            where row.GetStringData(column).Contains(mark)
            select column).ToList();

        Assert.Equal(columns, string.Join(' ', found.Distinct().Order(StringComparer.Ordinal)));
        // Zero stands for "not counted", not for "none". A mark that must be absent is given an
        // empty column list instead, which the comparison above enforces.
        if (cells > 0) Assert.Equal(cells, found.Count);
    }

    /// <summary>The few pet descriptions whose characters the fonts of their scripts must hold beyond the usual.</summary>
    [Theory]
    [InlineData("[0-9]", "1.3.CN_Simplified 1.3.CN_Taiwan 1.3.FR 1.3.GER 1.3.ITA 1.3.JPN 1.3.KOR 1.3.MY 1.3.SP 1.3.THAI 1.3.pt_BR")]
    [InlineData("\"", "2.6.EN 2.6.pt_BR 3.0.EN 3.0.pt_BR")]
    [InlineData("[A-Za-z]", "2.2.JPN 2.2.KOR 3.0.CN_Simplified 3.0.THAI", "CN_Simplified CN_Taiwan JPN KOR THAI")]
    [InlineData("[!?:]", "0.0.FR 1.5.FR 2.2.FR 2.7.FR 3.5.FR 4.5.FR 5.0.FR 5.2.FR", "FR")]
    public void The_pet_descriptions_use_a_character_in_these_cells_only(string pattern, string cells, string? columns = null)
    {
        // An address reads room.row.column, with rows counted from 0. When columns are given, only
        // those are searched, as with Latin letters, which matter only in the languages of other
        // scripts.
        var found =
            from cell in DescriptionCells()
            where columns == null || columns.Split(' ').Contains(cell.Column)
            where Regex.IsMatch(cell.Text, pattern)
            select $"{cell.Room}.{cell.Row}.{cell.Column}";

        // Ordinal order puts capitals before small letters, which is why pt_BR ends its group in
        // the expected lists.
        Assert.Equal(cells, string.Join(' ', found.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void A_french_pet_description_keeps_a_no_break_space_before_its_high_marks()
    {
        // The lookbehind wants a no-break space directly before each mark. In a pair such as "?!"
        // the second mark follows the first, so it would be reported.
        Assert.Empty(
            from cell in DescriptionCells()
            where cell.Column == "FR" && Regex.IsMatch(cell.Text, "(?<!\u00A0)[!?:]")
            select cell.Text);
    }

    [Fact]
    public void Every_pet_description_is_its_own_but_for_one_wordless_row()
    {
        var cells = DescriptionCells().ToList();
        // Groups the addresses of cells that share a text. Row 1 of room 3 gives both groups: one
        // text serves five Latin-script languages and another two Chinese columns, while no other
        // description may repeat.
        var repeats =
            from cell in cells
            group $"{cell.Room}.{cell.Row}.{cell.Column}" by cell.Text into same
            where same.Count() > 1
            select string.Join(' ', same);

        Assert.Equal(492, cells.Count);
        // The shortest description has 3 characters or more and the longest at most 111; a longer
        // one has to be weighed against this limit.
        Assert.All(cells, cell => Assert.InRange(cell.Text.Length, 3, 111));
        Assert.Equal(["3.1.CN_Simplified 3.1.CN_Taiwan", "3.1.EN 3.1.SP 3.1.pt_BR 3.1.GER 3.1.ITA"], repeats.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void French_interface_texts_keep_a_no_break_space_before_each_high_mark_and_between_a_number_and_its_unit()
    {
        var french = Game.Instance.Rows.Select(row => row._FR).ToList();
        // Finds the no-break spaces that do not precede a high mark, with the key once for each
        // such space.
        var otherSpaces =
            from key in Game.Instance.rowNames
            let cell = Game.Instance.GetRow(key)!._FR
            from match in Regex.Matches(cell, "\u00A0(?![!?:])")
            select key;

        Assert.DoesNotContain(french, cell => Regex.IsMatch(cell, "(?<!\u00A0)[!?:]"));
        Assert.Equal((62, 23, 3), (french.Sum(cell => cell.Count(c => c == '!')), french.Sum(cell => cell.Count(c => c == '?')),
            french.Sum(cell => cell.Count(c => c == ':'))));
        // The counts agree with one another: 62 + 23 + 3 marks have a space each, which makes 88,
        // and the three other spaces bring the total to 91. Adding a mark to a French text
        // therefore changes two numbers here.
        Assert.Equal((91, 65), (french.Sum(cell => cell.Count(c => c == '\u00A0')), french.Count(cell => cell.Contains('\u00A0'))));
        Assert.Equal(["Tutorial_1", "offerwall_exit", "General_HalfOFF"], otherSpaces);
        Assert.DoesNotContain(Game.Instance.Rows, row => Game.Instance.ColumnNames.Any(column =>
            column != "FR" && row.GetStringData(column).Contains('\u00A0')));
    }

    [Fact]
    public void The_boutique_tutorial_alone_breaks_into_two_paragraphs()
    {
        // The number is the length from the first line feed to the next on a blank line. Two
        // adjacent line feeds give 2, one character between them gives 3, and a lone line feed
        // would give 0.
        var breaks =
            from key in Game.Instance.rowNames
            from column in Game.Instance.ColumnNames
            let cell = Game.Instance.GetGenRow(key)!.GetStringData(column)
            where cell.Contains('\n')
            select $"{key} {column} {Regex.Match(cell, @"\n.*\n").Value.Length}";

        // Removing the one expected key leaves any other key in its line, so a line break in
        // another text makes the comparison fail.
        Assert.Equal(
            ["EN 2", "SP 3", "FR 2", "pt_BR 2", "CN_Simplified 2", "CN_Taiwan 2", "JPN 3", "GER 3", "ITA 3", "KOR 3", "THAI 3", "MY 3"],
            breaks.Select(line => line.Replace("Tutorial_boutique ", "")));
    }

    [Fact]
    public void The_store_description_keeps_its_four_paragraphs_and_the_keywords_their_bare_commas()
    {
        var store = Store.Instance;
        // Splits at blank lines together with the spaces around them, so four paragraphs mean
        // exactly three such breaks.
        var paragraphs = store.ColumnNames.Select(column =>
            Regex.Split(store.GetRow("Long_Description")!.GetStringData(column), @" *\n *\n *").Length);
        var spaced = store.ColumnNames.Where(column =>
            Regex.IsMatch(store.GetRow("Long_Description")!.GetStringData(column), @" \n|\n "));
        var keywords = store.ColumnNames.Select(column => store.GetRow("Keywords_ASO")!.GetStringData(column));

        Assert.All(paragraphs, count => Assert.Equal(4, count));
        // At least one language has spaces beside its line feeds. They must survive, because a
        // cell is trimmed at its ends and not on each line.
        Assert.NotEmpty(spaced);
        Assert.All(keywords, list => Assert.InRange(list.Split(',').Length, 13, 20));
        Assert.DoesNotContain(keywords, list => Regex.IsMatch(list, " ,|, "));
        // Line feeds are allowed in the long description alone, so a break that slips into another
        // store text is reported by its key.
        Assert.Equal(["Long_Description"], store.rowNames.Where(key =>
            store.ColumnNames.Any(column => store.GetGenRow(key)!.GetStringData(column).Contains('\n'))));
    }

    [Fact]
    public void The_title_is_written_alike_in_five_languages_only()
    {
        var title = Title.Instance.GetRow("title")!;
        // English is compared with itself as well, so the five languages are English and four
        // others.
        var alike = Title.Instance.ColumnNames.Where(column => title.GetStringData(column) == title._EN);

        Assert.Equal(["EN", "SP", "CN_Taiwan", "THAI", "MY"], alike);
        // Counts the different titles over all languages, which also fixes how far the remaining
        // ones repeat one another.
        Assert.Equal(8, Title.Instance.ColumnNames.Select(title.GetStringData).Where(cell => cell != "").Distinct().Count());
    }

    [Fact]
    public void One_pet_name_of_the_market_is_written_alike_in_every_script_but_chinese()
    {
        var names = AllTables.Each().Where(table => table.Name.StartsWith("Cat_Names", StringComparison.Ordinal)).ToList();
        // Looks for English names written wholly in capitals and counts the languages that differ
        // from them. One-letter names are skipped, since a single capital says nothing, and so is
        // the global list, which has its own test.
        var capitals =
            from table in names
            where table is not Cat_Names
            from row in table.GenRows.Select((row, index) => (row, index))
            let english = row.row.GetStringData("EN")
            where english.Length > 1 && english == english.ToUpperInvariant()
            select (table.Name, row.index, Others: table.ColumnNames.Where(column => column != "RU")
                .Count(column => row.row.GetStringData(column) != english));

        // The only such name is in row 4, and just two columns write it differently.
        Assert.Equal([("Cat_Names_Room_4", 4, 2)], capitals);
    }

    /// <summary>
    /// A name of the global list that is given in every language keeps its English in several Latin-script columns, in
    /// all seven in four rows; four rows repeat a Chinese name in another Chinese column.
    /// </summary>
    [Fact]
    public void A_global_pet_name_given_everywhere_keeps_its_english_in_several_latin_columns()
    {
        string[] latin = ["EN", "SP", "FR", "pt_BR", "GER", "ITA", "MY"], chinese = ["CN_Simplified", "CN_Taiwan", "CN_HongKong"];
        // A filled French cell marks a name that is given in every language; the other rows are
        // passed over. Index pairs each row with its position before the filter, so the numbers
        // below are rows of the sheet.
        var everywhere = Cat_Names.Instance.Rows.Index().Where(row => row.Item._FR != "").ToList();
        // English is among the seven columns and always matches itself, so a count of 3 means two
        // other languages and 7 means all.
        var english = everywhere.Select(row => (row.Index, Alike: latin.Count(column => row.Item.GetStringData(column) == row.Item._EN)));

        Assert.Equal(15, everywhere.Count);
        Assert.All(english, row => Assert.True(row.Alike >= 3, $"skin{row.Index:000} keeps its English in {row.Alike} columns"));
        Assert.Equal([0, 4, 13, 18], english.Where(row => row.Alike == 7).Select(row => row.Index));
        // Fewer than three distinct texts in three columns means that a name repeats. Rows 13 and
        // 18 are in both lists: alike in all the Latin columns, and repeated among the Chinese
        // ones.
        Assert.Equal([13, 18, 19, 23], everywhere.Where(row => chinese.Select(row.Item.GetStringData).Distinct().Count() < 3)
            .Select(row => row.Index));
    }

    /// <summary>Every pet name is one short line, a Latin or Cyrillic one with a capital first; the global list's are shorter.</summary>
    [Fact]
    public void Pet_names_are_short_and_capitalised()
    {
        var cells =
            from table in AllTables.Each().Where(table => table.Name.StartsWith("Cat_Names", StringComparison.Ordinal))
            from row in table.GenRows
            from column in table.ColumnNames
            let name = row.GetStringData(column)
            where name != ""
            select (Table: table.Name, Name: name, Alphabetic: !column.StartsWith("CN_", StringComparison.Ordinal) &&
                column is not ("JPN" or "KOR" or "THAI"));

        Assert.All(cells, cell => Assert.InRange(cell.Name.Length, 1, cell.Table == "Cat_Names" ? 10 : 13));
        Assert.All(cells.Where(cell => cell.Alphabetic), cell => Assert.True(char.IsUpper(cell.Name[0]), cell.Name));
    }

    /// <summary>The earlier sheets keep the English of the live ones, one line of the first world's excepted.</summary>
    [Fact]
    public void The_earlier_sheets_repeat_the_english_of_the_pets_in_play()
    {
        string[] English(ITable table, int skip, int count) =>
            table.GenRows.Skip(skip).Take(count).Select(row => row.GetStringData("EN")).ToArray();
        var earlier = English(ZV_CAT_Description_Room_0.Instance, 1, 8);

        Assert.Equal(English(Cat_Description_Room_0.Instance, 0, 1), English(Dog_Description_Room_0.Instance, 1, 1));
        Assert.Equal(English(Cat_Description_Room_1.Instance, 0, 8), English(Dog_Description_Room_1.Instance, 1, 8));
        Assert.Equal(English(Cat_Names_Room_1.Instance, 0, 8), English(ZV_Cat_Names_Room_0.Instance, 0, 8));
        Assert.Equal([0, 1, 2, 3, 4, 6, 7],
            Enumerable.Range(0, 8).Where(i => earlier[i] == English(Cat_Description_Room_1.Instance, 0, 8)[i]));
        Assert.DoesNotContain(earlier[5], AllTables.Each().Where(table => table != ZV_CAT_Description_Room_0.Instance)
            .SelectMany(table => table.GenRows).SelectMany(row => Enumerable.Range(0, row.Length).Select(i => row[i])));
    }

    static IEnumerable<(int Room, int Row, string Column, string Text)> DescriptionCells() =>
        from room in Enumerable.Range(0, 6)
        let table = AllTables.Each().Single(table => table.Name == $"Cat_Description_Room_{room}")
        from row in table.GenRows.Select((row, index) => (row, index))
        from column in table.ColumnNames
        let text = row.row.GetStringData(column)
        where text != ""
        select (room, row.index, column, text);

    [Fact]
    public void The_font_checker_lists_each_missing_character_once_the_line_feed_among_them()
    {
        var latin = new Font("Latin", Script.Latin);
        var checker = new CheckTextFont
        {
            fontCN = latin, fontJP = latin, fontKO = latin, fontORG = latin, fontRU = latin,
            fontTH = new Font("Thai", Script.Thai),
        };
        var lines = InfoOf(checker.CheckFont);

        // Every face of the game stands behind each font, so a line feed is all that any of them lacks.
        Assert.Equal(["China: \n", "Japan: \n", "Korean: \n", "Original: \n", "Russian: ", "Thai: \n"], lines);
    }

    [Fact]
    public void The_font_checker_reports_nothing_before_every_script_is_looked_up()
    {
        var latin = new Font("Latin", Script.Latin);
        var checker = new CheckTextFont { fontCN = latin, fontJP = latin, fontKO = latin, fontORG = latin, fontRU = latin };

        Assert.Empty(InfoOf(() => Assert.Throws<NullReferenceException>(checker.CheckFont)));
    }

    [Fact]
    public void Quotes_commas_and_line_breaks_reach_the_generated_code()
    {
        var result = Generate(("Sheet.csv", "ID,EN,FR\r\nHello,\"Say \"\"hi\"\",\r\nthen go\",a\\b\r\n\r\nLast,,"));
        var code = string.Concat(result.GeneratedTrees);

        Assert.Empty(result.Diagnostics);
        Assert.Contains("public SheetRow(string __ID, string __EN, string __FR)", code);
        Assert.Contains("""("Hello", "Say \"hi\",\nthen go", "a\\b")""", code);
        Assert.Contains("""("Last", "", "")""", code);
    }

    [Theory]
    [InlineData("", 1, "empty")]
    [InlineData("ID\n", 1, "header")]
    [InlineData("key,EN,EN\n", 1, "column 'EN' appears twice")]
    [InlineData("key,EN\nA,\"two\nlines\"\n\nB,one,too many\n", 5, "3 cells")]
    [InlineData("key,EN\nA,x\nA,y\n", 3, "key 'A' appears twice")]
    [InlineData("key,EN\n2nd,x\n", 2, "C# name")]
    [InlineData("key,EN\nclass,x\n", 2, "C# name")]
    [InlineData("key,Value\nA,1\nB,1.5\n", 3, "not an integer")]
    [InlineData("key,EN\nA,\"open\nB,x\n", 2, "never closed")]
    [InlineData("key,EN\nA,\"shut\" again\n", 2, "closing quote")]
    [InlineData("key,EN\nA,a \"bare\" quote\n", 2, "must itself be quoted")]
    public void A_malformed_sheet_is_a_build_error_with_its_line(string csv, int line, string complaint)
    {
        var error = Assert.Single(Generate(("Sheet.csv", csv)).Diagnostics);
        var place = error.Location.GetLineSpan();

        Assert.Equal((DiagnosticSeverity.Error, "Sheet.csv", line),
            (error.Severity, place.Path, place.StartLinePosition.Line + 1));
        Assert.Contains(complaint, error.ToString());
    }

    [Fact]
    public void Two_sheets_of_one_name_are_a_build_error()
    {
        var error = Assert.Single(Generate(("a/Sheet.csv", "key,EN\n"), ("b/Sheet.csv", "key,EN\n")).Diagnostics);

        Assert.Equal("b/Sheet.csv", error.Location.GetLineSpan().Path);
    }

    static EconomyRow NewRow(string value, string currency) =>
        new("key", value, currency, "", "", "", "", "", "", "", "", "", "", "", "", "");

    static List<string> ErrorsOf(Action action) => Logged(LogLevel.Error, action);

    static List<string> InfoOf(Action action) => Logged(LogLevel.Info, action);

    static List<string> Logged(LogLevel wanted, Action action)
    {
        List<string> lines = [];
        var sink = Log.Sink;
        Log.Sink = (level, line) =>
        {
            if (level == wanted)
                lines.Add(line);
        };
        try
        {
            action();
        }
        finally
        {
            Log.Sink = sink;
        }
        return lines;
    }

    static GeneratorDriverRunResult Generate(params (string Path, string Csv)[] files) =>
        CSharpGeneratorDriver
            .Create([new TableGenerator().AsSourceGenerator()], files.Select(file => new SheetFile(file.Path, file.Csv)))
            .RunGenerators(CSharpCompilation.Create("Sheets"), TestContext.Current.CancellationToken)
            .GetRunResult();

    sealed class SheetFile(string path, string csv) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(csv);
    }
}
