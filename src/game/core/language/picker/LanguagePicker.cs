/*
 * Builds the nodes with which windows show and change the language: a grid of buttons, a name
 * between arrows, or a flag. Nothing is kept here; a choice goes through
 * LanguageWizard.SetLanguage, and the components put on the nodes do the redrawing. The languages
 * offered and their order come from supportedLanguages.
 */
namespace DadidiZudu;

/// <summary>The ways of showing and choosing the language, for windows to hold.</summary>
public static class LanguagePicker
{
    /// <summary>The window of a first launch, already shown.</summary>
    public static Node Window(Action accept)
    {
        // A tap in the grid has already stored the language, so accept is only told that the
        // player is done.
        var window = Kit.Window("LanguageWindow", 940, 1260, Game.rowIds.UI_Settings_Languages, null,
            Grid().At(0, 90), Kit.Button("AcceptLanguage", Game.rowIds.General_Ok, accept).At(0, -490));
        window.SetActive(true);
        return window;
    }

    /// <summary>A button for every language, 820 wide and 880 high.</summary>
    public static Node Grid() =>
        Layout.Grid("Languages", 2, new(420, 148), [.. LanguageWizard.supportedLanguages.Select(Choice)]);

    /// <summary>The current language's name between two arrows, 120 high.</summary>
    public static Node Stepper(float width = 640)
    {
        var name = Kit.Text(new(() => ChangeLanguageBox.NameOf(LanguageWizard.currentLanguage)), width - 320, 90, 50)
            .Named("LanguageName");
        // Made before its node because both arrows' callbacks capture it. At the default width of
        // 640 the name is 320 wide, the panel 360, and the arrows stand at -260 and 260.
        var box = new ChangeLanguageBox { languageText = name.Require<Label>() };
        return new Node("LanguageBox",
            Kit.Panel(width - 280, 112, Color.White).Holding(name),
            Kit.ArrowButton("PreviousLanguage", left: true, () => box.ChangeLanguage(left: true)).At(60 - width / 2, 0),
            Kit.ArrowButton("NextLanguage", left: false, () => box.ChangeLanguage(left: false)).At(width / 2 - 60, 0)).With(box);
    }

    /// <summary>The current language's flag.</summary>
    public static Node Flag(float width = 120) => Kit.Picture(null, width, width).Named("LanguageFlag").With(new SetLanguageFlag
    {
        allFlags = [.. LanguageWizard.supportedLanguages.Select(language => new languageFlag(language, FlagOf(language)))],
        englishFlag = FlagOf(DeviceLanguage.English),
    });

    /// <summary>
    /// The picture is found by the enum member's name, as in UI/Flags/French, so renaming a member
    /// means renaming its picture.
    /// </summary>
    static Sprite? FlagOf(DeviceLanguage language) => Assets.Picture($"UI/Flags/{language}");

    static Node Choice(DeviceLanguage language)
    {
        // The card is taken out as a Box because the LanguageButton below tints it, and not the
        // flag picture, gold for the current language and white for the others.
        var face = Kit.Card(396, 116, radius: 36, lip: 10).Its(out Box card).Holding(
            Kit.Picture(FlagOf(language), 100, 76).At(-128, 0),
            Kit.Label(250, 90, 42).Its(out Label name).At(56, 0));
        // Written once, in the language's own words, so it needs no redrawing when the current
        // language changes.
        name.Text = ChangeLanguageBox.NameOf(language);
        return Kit.Tappable(language.ToString(), null, face, sound: null).Its(out AnimatedButton button)
            .With(new SubscribeRandomSoundClip { clips = [eSoundClips.TAP_POP_RR1_POST, eSoundClips.TAP_POP_RR2_POST] })
            .With(new LanguageButton
            {
                language = language, button = button, flag = card, isActive = Palette.Gold, notActive = Color.White,
            });
    }
}
