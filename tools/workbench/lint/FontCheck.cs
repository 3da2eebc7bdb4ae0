/*
 * Gathers what CheckTextFont logs by listening on Log.Sink, and reports the lines that name a
 * missing visible character.
 */
namespace DadidiZudu.Workbench;

/// <summary>Runs the game's font checker with the real fonts. A line feed needs no glyph.</summary>
sealed class FontCheck : ILintCheck
{
    public IEnumerable<string> Problems()
    {
        var checker = new CheckTextFont
        {
            fontCN = Of(Script.ChineseSimplified), fontJP = Of(Script.Japanese), fontKO = Of(Script.Korean),
            fontORG = Of(Script.Latin), fontRU = Of(Script.Latin), fontTH = Of(Script.Thai),
        };
        var (sink, lines) = (Log.Sink, new List<string>());
        Log.Sink += (_, line) => lines.Add(line);
        checker.CheckFont();
        Log.Sink = sink;
        // Drops a line only if nothing but control characters follows its first colon and space; a
        // line without that separator is kept.
        return lines.Where(line => line.Split(": ", 2) is not [_, var missing] || !missing.All(char.IsControl));
    }

    static Font Of(Script script) => Assets.Load<Font>(TextFonts.FontPath(script))!;
}
