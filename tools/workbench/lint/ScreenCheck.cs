namespace DadidiZudu.Workbench;

/// <summary>
/// Plays to every shot in every language: no error is logged on the way, and every text there can be drawn and fits.
/// </summary>
sealed class ScreenCheck : ILintCheck
{
    public IEnumerable<string> Problems() =>
        from shot in Shot.All
        from language in shot.Capture is null ? LanguageWizard.supportedLanguages : [DeviceLanguage.English]
        from problem in ProblemsOf(shot, language)
        select $"{shot.Name}, {language}: {problem}";

    static List<string> ProblemsOf(Shot shot, DeviceLanguage language)
    {
        try
        {
            var game = shot.Play(language);
            List<string> problems = [.. game.VisibleLabels.Where(label => !label.Fits || label.LacksGlyphs)
                .Select(label => $"{label.Node.Path} {(label.Fits ? "lacks a glyph of" : "does not fit")} \"{label.Text}\"")];
            game.Checked();
            return problems;
        }
        catch (DriverException fault)
        {
            return [fault.Message];
        }
    }
}
