/*
 * Turns the time left until a date into words and writes it behind a prefix. An owner picks the
 * prefix and a format such as Weekly or Room, then calls Draw as often as it likes; Draw gets the
 * time from Until and passes it to the format. What was last written is remembered in the instance
 * and not by label, so each label needs an instance of its own.
 */
using static DadidiZudu.Game.rowIds;

namespace DadidiZudu;

/// <summary>Keeps a count-down label up to date, writing it only when a second has gone by or the language has changed.</summary>
public sealed class TimeLeftText(Game.rowIds prefix, Func<TimeSpan, string> format)
{
    /// <summary>
    /// No time left can equal this, so the first Draw writes.
    /// </summary>
    long shownSeconds = long.MinValue;
    string? shownPrefix;

    /// <summary>
    /// Shows the two largest units and drops the rest: 1 day, 5 hours and 20 minutes gives only
    /// days and hours. The arms have to stay in order from the largest unit down.
    /// </summary>
    public static string Weekly(TimeSpan left) => left switch
    {
        { Days: >= 1 } => $"{left.Days}{Word(General_ShortDays)} {left.Hours} {Word(General_Hours)}",
        { Hours: >= 1 } => $"{left.Hours}{Word(General_ShortHours)} {left.Minutes} {Word(General_ShortMinutes)}",
        { Minutes: >= 1 } => $"{left.Minutes}{Word(General_ShortMinutes)} {left.Seconds} {Word(General_ShortSeconds)}",
        _ => $"{left.Seconds}{Word(General_ShortSeconds)}",
    };

    public static string Room(TimeSpan left) => left.Days >= 1
        ? $"{left.Days}{Word(General_ShortDays)} {left.Hours}{Word(General_ShortHours)}"
        : $"{left.Hours}{Word(General_ShortHours)} {left.Minutes}{Word(General_Minutes)}";

    /// <summary>The next visit can be more than a day away.</summary>
    public static string Visit(TimeSpan left) =>
        $"{(int)left.TotalHours}{Word(General_ShortHours)} {left.Minutes}{Word(General_ShortMinutes)}";

    public static string Calendar(TimeSpan left) =>
        $"{left.Hours}{Word(General_ShortHours)} {left.Minutes} {Word(General_Minutes)}";

    /// <summary>A trip counts down in bare seconds, however many.</summary>
    public static string Trip(DateTime end) => (end - Clock.TrustedNow).TotalSeconds.ToString("###,##0", Device.Culture);

    /// <summary>
    /// Zero once the date has passed, so that the formats get no negative parts from Draw.
    /// </summary>
    public static TimeSpan Until(DateTime end) => end > Clock.TrustedNow ? end - Clock.TrustedNow : TimeSpan.Zero;

    public void Draw(Label label, DateTime end, int material = 0)
    {
        var (left, word) = (Until(end), Word(prefix));
        // The time is compared in whole seconds, so 4.9 and 4.1 count as the same. The prefix is
        // compared by reference, where an equal but new string merely costs another writing. The
        // font is checked because a change of script can replace it.
        if ((long)left.TotalSeconds == shownSeconds && ReferenceEquals(word, shownPrefix) && label.Font == LanguageWizard.CurrentFont)
            return;
        (shownSeconds, shownPrefix) = ((long)left.TotalSeconds, word);
        label.UpdateText($"{word} {format(left)}", material);
    }

    static string Word(Game.rowIds id) => LanguageWizard.GetGameText(id);
}
