/*
 * Checks how the chosen language reaches the game's texts, names, fonts, line breaks, alignment
 * and countdown. Most tests set the device's language and open a game through Open, then compare
 * the results with the sheets' own columns or with literal text. Others change the language while
 * the game runs, by a tap, by SetLanguage or through the device, and check what follows at once
 * and what waits for a later update.
 */
using static DadidiZudu.Platform.DeviceLanguage;

namespace DadidiZudu.Tests;

public sealed class LanguageTests : GameTest
{
    /// <summary>
    /// The language is set before the game opens, so that the game starts in it. Widgets come as
    /// functions because their nodes are to be built while the game opens, not before.
    /// </summary>
    void Open(DeviceLanguage language, params Func<Node>[] widgets)
    {
        game.Device.Language = language;
        game.Open(() => Node.Canvas("Canvas", 0, widgets.Select(build => build())));
    }

    /// <summary>
    /// Texts and names choose their columns separately: Faroese reads its texts from EN but its
    /// names from CN_Simplified.
    /// </summary>
    [Theory]
    [InlineData(German, "GER", "GER")]
    [InlineData(Catalan, "MY", "MY")]
    [InlineData(Russian, "EN", "EN")]
    [InlineData(Unknown, "EN", "EN")]
    [InlineData(Faroese, "EN", "CN_Simplified")]
    public void EachLanguageReadsItsColumn(DeviceLanguage language, string textColumn, string nameColumn)
    {
        Open(language);
        Assert.Equal(Game.Instance.GetRow(Game.rowIds.General_Yes).GetStringData(textColumn),
            LanguageWizard.GetGameText("General_Yes"));
        Assert.Equal(Cat_Names_Room_1.Instance.Rows[2].GetStringData(nameColumn), LanguageWizard.GetCatName(2, 1));
        // The home room's sheets name and describe its mascot alone.
        Assert.Equal(("", ""), (LanguageWizard.GetCatName(3, 0), LanguageWizard.GetCatDescription(3, 0)));
        Assert.Equal(Room_3.Instance.Rows[5].GetStringData(nameColumn), LanguageWizard.GetItemDescription(5, 3));
    }

    [Fact]
    public void AStoredNameIsThePetsNameInEveryLanguageEvenWhenEmpty()
    {
        game.Device.Language = Japanese;
        // The keys hold the pet's number and then the room's. The empty name for pet 4 must come
        // back empty, not replaced by the sheet's name.
        game.Open(() => new("Empty"), Saves.Empty.With("DOGCUSTOMNAME_3Room_1", "Mog").With("DOGCUSTOMNAME_4Room_1", ""));
        Assert.Equal(("Mog", ""), (LanguageWizard.GetCatName(3, 1), LanguageWizard.GetCatName(4, 1)));
    }

    /// <summary>The selector's page after the last room, and a room deal spoilt in the save, have no row of their own.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(-1)]
    public void ARoomWithoutARowIsUnnamed(int room)
    {
        Open(English);
        Assert.Equal("???", LanguageWizard.GetGameRoomName(room));
    }

    [Fact]
    public void AnUnknownKeyIsLoggedAndHasNoText()
    {
        Open(English);
        // A logged error fails a GameTest, so the one expected here is collected by ErrorsOf,
        // which also shows that there is exactly one.
        Assert.Single(game.ErrorsOf(() => Assert.Equal("", LanguageWizard.GetGameText("Nonesuch"))));
    }

    [Fact]
    public void EveryItemHasAGiverWithAPortrait()
    {
        Open(English);
        // Fixed totals: adding or removing a pair, or a key with a space in it, means changing
        // these numbers.
        Assert.Equal((47, 5), (LanguageWizard.CharacterPairs.Count, LanguageWizard.CharacterPairs.Keys.Count(key => key.Contains(' '))));
        // Runs over items 0 to 119 in each room but 0, loading each giver once per room. Nothing
        // is asserted about the picture, so a missing portrait can fail the test only by an
        // exception or a logged error.
        for (var room = 1; room < RoomController.TotalRooms; room++)
            foreach (var giver in Enumerable.Range(0, 120).Select(item => LanguageWizard.GetItemToonGiver(item, room)).Distinct())
                Assets.Picture(
                    $"Portraits/{RoomController.GetFranchiseIndexByRoomID(room)}/Character_Portraits/Portrait_{giver}");
    }

    /// <summary>
    /// The 17-unit Japanese run breaks after 8, and the 40 digits after 13 and 26, as if cut into
    /// equal parts with the remainder last. Where unit 8 falls inside a surrogate pair, a Thai
    /// cluster or a sprite tag, the space is expected after the whole of it: after units 9, 10 and
    /// 15. The bracket rows differ by one letter: 13 characters are broken between the brackets, 12
    /// are left whole. English stays as it is.
    /// </summary>
    [Theory]
    [InlineData(English, "abcdefghijklmnopq", "abcdefghijklmnopq")]
    [InlineData(Japanese, "abcdefghijklmnopq", "abcdefgh ijklmnopq")]
    [InlineData(Japanese, "0123456789012345678901234567890123456789", "0123456789012 3456789012345 67890123456789")]
    [InlineData(Japanese, "abcdefghijk」「", "abcdefghijk」 「")]
    [InlineData(Japanese, "abcdefghij」「", "abcdefghij」「")]
    [InlineData(Japanese, "abcdefg𠮷jklmnopq", "abcdefg𠮷 jklmnopq")]
    [InlineData(Thai, "กกกกกกกนี่กกกกกกก", "กกกกกกกนี่ กกกกกกก")]
    [InlineData(Korean, "abcd<sprite=26>ef", "abcd<sprite=26> ef")]
    public void LongRunsGetSpacesBetweenWholeCharacters(DeviceLanguage language, string text, string broken)
    {
        Open(language);
        Assert.Equal(broken, LanguageWizard.BreakLines(text));
    }

    [Fact]
    public void ThePickersChangeEveryLabelAndItsFont()
    {
        Open(Unknown, LanguagePicker.Grid, () => LanguagePicker.Stepper().At(0, 600),
            () => Kit.Label(400, 80).Named("Day").With(new LanguageLocalize { id = "General_Days", addAtTheEnd = "7" }));
        Assert.Equal("Melayu", game.Tap("PreviousLanguage").TextOf("LanguageName"));

        var day = Game.Instance.GetRow(Game.rowIds.General_Days);
        // The added "7" does not always go at the end: it leads in Japanese, follows the first
        // character in Traditional Chinese and comes last in the other two.
        foreach (var (language, text, script) in new[]
        {
            (Japanese, "7" + day._JPN, Script.Japanese),
            (ChineseSimplified, day._CN_Simplified + "7", Script.ChineseSimplified),
            (ChineseTraditional, day._CN_Taiwan.Insert(1, "7"), Script.ChineseTraditional),
            (English, day._EN + "7", Script.Latin),
        })
        {
            // The buttons are found by the language's enum name, so renaming a member breaks the
            // tap. The label is the same one throughout and must change with each tap.
            var label = game.Tap(language.ToString()).Find("Day")!.Require<Label>();
            Assert.Equal((text, script, (int)language), (label.Text, label.Font.Script, game.Prefs.GetInt("SAVED_LANGUAGE")));
            // The stepper beside the buttons names the language that they chose.
            Assert.Equal(ChangeLanguageBox.NameOf(language), game.TextOf("LanguageName"));
        }
    }

    /// <summary>The choice is forgotten by the first-launch wipe, and the device's language may change under the game.</summary>
    [Fact]
    public void TheFontFollowsALanguageThatChangesWithoutAPick()
    {
        Open(English, () => Kit.Label(400, 80).Named("Name"));
        LanguageWizard.SetLanguage(Japanese);
        // Reading the font here makes sure that Japanese was in force before the saved choice is
        // deleted, so the later Korean result proves a real change.
        Assert.Equal(Script.Japanese, LanguageWizard.CurrentFont.Script);
        Prefs.DeleteKey("SAVED_LANGUAGE");
        game.Device.Language = Korean;
        var label = game.Find("Name")!.Require<Label>();
        // The label is checked only after its text is updated, which is when it has to take up the
        // new font.
        label.UpdateText("이름");
        Assert.Equal((Script.Korean, Script.Korean), (LanguageWizard.CurrentFont.Script, label.Font.Script));
    }

    /// <summary>
    /// Faroese gives Simplified Chinese here too, in line with the name column expected of it
    /// above.
    /// </summary>
    [Theory]
    [InlineData(Russian, e_languageNmbr.Russian)]
    [InlineData(Faroese, e_languageNmbr.ChineseSimplified)]
    [InlineData(Catalan, e_languageNmbr.Catalan)]
    [InlineData(Unknown, e_languageNmbr.English)]
    public void ALanguageNamesItsColumn(DeviceLanguage language, e_languageNmbr column) =>
        Assert.Equal(column, LanguageWizard.GetLanguageITT(language));

    [Fact]
    public void AKoreanParagraphIsJustifiedUntilItIsShownInAnotherLanguage()
    {
        Open(Korean, () => Kit.Label(400, 160).Named("Paragraph").With(new KoreanJustified()));
        var paragraph = game.Find("Paragraph")!;
        LanguageWizard.SetLanguage(English);
        // A change of language alone leaves the alignment as it was; the paragraph must be hidden
        // and shown again before it returns to Center.
        Assert.Equal(TextAlign.Justified, paragraph.Require<Label>().Align);
        paragraph.SetActive(false);
        paragraph.SetActive(true);
        Assert.Equal(TextAlign.Center, paragraph.Require<Label>().Align);
    }

    [Fact]
    public void ACountDownFollowsItsLastDateAndEndsOnce()
    {
        // Filled in by the function passed to Open, so it can be used only after that call.
        UITimer timer = null!;
        var ends = 0;
        Open(English, () =>
            Kit.Label(400, 80).Its(out Label label).With(timer = new() { Label = label, TimerFinished = () => ends++ }));
        timer.InjectDate(Clock.TrustedNow.AddSeconds(1));
        // The second date replaces the first, which was one second away. Of 25 hours, 2 minutes
        // and 5 seconds the label shows 01:02:05, leaving the whole day out.
        timer.InjectDate(Clock.TrustedNow + new TimeSpan(25, 2, 5));
        Assert.Equal("01:02:05", timer.Label.Text);
        // Two days pass both dates, yet one end is expected, so the replaced date must not raise
        // its own. The wait leaves time for a repeated call to show up in the count.
        game.Skip(TimeSpan.FromDays(2)).Wait(2);
        Assert.Equal(("", 1), (timer.Label.Text, ends));
    }
}
