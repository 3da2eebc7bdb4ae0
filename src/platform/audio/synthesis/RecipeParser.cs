/*
 * Turns recipe text into a SoundRecipe in two passes. The first reads each row: commands set
 * fields, bursts get the notes list at once, and bar rows go to the addBar of the latest 'chords'
 * or 'staff' line. The second lets the staves add their notes. Reading faults are
 * FormatExceptions, which Parse rethrows with the current line. The fields hold the state of one
 * text, and the notes list goes into the recipe uncopied, so a parser serves for one recipe.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>Reads one recipe, line by line. The format is described in content/AudioClips/README.md.</summary>
internal sealed class RecipeParser
{
    const float LongestSeconds = 180;

    readonly List<Note> notes = [];
    readonly List<Staff> staves = [];
    SoundKind? kind;
    double? seconds;
    bool loops;
    float decibels, room;
    Score? score;
    Action<string[]>? addBar;
    int line;

    Score Score => score ?? throw new FormatException("a 'score' line must come first");

    public SoundRecipe Parse(string text)
    {
        foreach (string row in text.Split('\n'))
        {
            line++;
            try
            {
                Read(row.Trim());
            }
            catch (FormatException fault)
            {
                throw new RecipeException(line, fault.Message);
            }
        }
        // Waits for the last row, since chords may be written below the staff that uses them.
        // Staves throw RecipeException themselves, with the line of the staff or bar at fault.
        foreach (var staff in staves)
            staff.Play(notes);

        // A given 'seconds' wins over the length of the score, where 8 bars of 2 seconds make 16.
        // A gain of -20 decibels becomes a factor of 0.1.
        return new SoundRecipe(
            kind ?? throw new RecipeException(1, "the recipe has no 'kind'"),
            seconds ?? score?.Bars * score?.BarSeconds ?? throw new RecipeException(1, "the recipe has no 'seconds' or 'score'"),
            loops, MathF.Pow(10, decibels / 20), room, notes) { Bars = score?.Bars ?? 0, Staves = staves.Count };
    }

    void Read(string row)
    {
        if (row.StartsWith('|'))
            ReadBars(row);
        else if (row != "" && !row.StartsWith('#'))
            ReadCommand(Words(row));
    }

    void ReadBars(string row)
    {
        if (addBar is null)
            throw new FormatException("bars belong under a 'chords' or 'staff' line");
        // Trim drops the outer marks, so '| r . | 5 |' holds two bars, while '||' in the middle
        // leaves an empty one.
        foreach (string bar in row.Trim('|').Split('|'))
            addBar(Words(bar) is { Length: > 0 } steps ? steps : throw new FormatException("an empty bar: write a rest as '.'"));
    }

    void ReadCommand(string[] words)
    {
        // A command closes the open run of bars. Comments and blank rows never get here, so they
        // may stand between bars.
        addBar = null;
        switch (words)
        {
            case ["kind", var name]: kind = Values.Choice<SoundKind>(name); break;
            case ["seconds", var number]: seconds = Values.Number(number, 0.01f, LongestSeconds); break;
            case ["loop"]: loops = true; break;
            case ["gain", var number]: decibels = Values.Number(number, -60, 24); break;
            case ["room", var number]: room = Values.Number(number, 0, 1); break;
            case ["score", .. var rest]: ReadScore(new Settings(rest)); break;
            case ["chords"]: addBar = Score.AddChords; break;
            case ["staff", var instrument, .. var rest]: ReadStaff(instrument, new Settings(rest)); break;
            case ["at", var time, var instrument, .. var rest]: ReadBurst(time, instrument, new Settings(rest)); break;
            default: throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    void ReadScore(Settings settings)
    {
        if (score is not null)
            throw new FormatException("a recipe has only one score");
        score = new Score(settings);
        // Must follow the constructor, which is where Score takes its settings out.
        settings.RejectLeftovers();
        if (score.Bars * score.BarSeconds > LongestSeconds)
            throw new FormatException($"the score is longer than {LongestSeconds} seconds");
    }

    void ReadStaff(string instrument, Settings settings)
    {
        var staff = new Staff(line, Score, Instruments.Named(instrument).With(settings), settings);
        settings.RejectLeftovers();
        staves.Add(staff);
        // The lambda reads the line field when a bar arrives, so each bar keeps its own line, not
        // the staff's.
        addBar = steps => staff.AddBar(line, steps);
    }

    void ReadBurst(string time, string instrument, Settings settings)
    {
        Burst.Play(notes, Values.Number(time, 0, LongestSeconds), Instruments.Named(instrument).With(settings), settings);
        settings.RejectLeftovers();
    }

    static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
