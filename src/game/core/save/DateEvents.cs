using System.Globalization;

namespace DadidiZudu;

/// <summary>
/// Named points in local time that last from one launch to the next. A name that is not set reads as the minimum date.
/// </summary>
public static class DateEvents
{
    const string IndexKey = "SavedTime_Key_", DateFormat = "MM/dd/yyyy HH:mm:ss";

    // Longer than any culture writes a date: such a text is no date, and is not worth reading through.
    const int LongestDate = 64;

    // The longest timer, the next room deal, runs for under seven days. Only a wrong clock can have set a date beyond this.
    public static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(10);

    static readonly OrderedDictionary<string, DateTime> dates = [];

    public static bool DataLoaded { get; private set; }

    public static DateTime GetDate(string Key)
    {
        if (!DataLoaded) LoadDateData();
        return dates.TryGetValue(Key, out var date) ? date : DateTime.MinValue;
    }

    public static void UpdateDatePair(string Key, DateTime dateString)
    {
        if (!DataLoaded) LoadDateData();
        dates[Key] = dateString;
        SaveDates();
    }

    public static void LoadDateData()
    {
        dates.Clear();
        for (var i = 0; Prefs.HasKey(IndexKey + i); i++)
            if (Prefs.GetString(IndexKey + i) is var name && Prefs.HasKey(name)) AddDatePair(name, Prefs.GetString(name));
        DataLoaded = true;
    }

    public static string DateToString(DateTime iDate) => iDate.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads the form that is written, else any form of the player's culture, else gives the minimum date.</summary>
    public static DateTime StringToDate(string iDate) => TryRead(iDate, out var date) ? date : DateTime.MinValue;

    static bool TryRead(string text, out DateTime date)
    {
        date = DateTime.MinValue;
        return text.Length <= LongestDate && (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
            || DateTime.TryParse(text, Device.Culture, DateTimeStyles.None, out date));
    }

    static void AddDatePair(string Key, string dateString)
    {
        if (dates.ContainsKey(Key)) return;
        if (!TryRead(dateString, out var date))
        {
            Log.Warning($"The date {Key.Quoted()} is unreadable and was skipped: {dateString.Quoted()}");
            return;
        }

        if (date - Clock.TrustedNow > FurthestAhead)
        {
            Log.Warning($"The date {Key.Quoted()} lies too far ahead and reads as now: {dateString.Quoted()}");
            date = Clock.TrustedNow;
        }

        dates.Add(Key, date);
    }

    static void SaveDates()
    {
        foreach (var (index, (name, date)) in dates.Index())
        {
            Prefs.SetString(IndexKey + index, name);
            Prefs.SetString(name, DateToString(date));
        }
    }
}
