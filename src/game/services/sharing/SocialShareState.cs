namespace DadidiZudu;

/// <summary>The share in progress. There is one at a time.</summary>
public static class SocialShareState
{
    const string EnabledKey = "SOCIAL_SHARE_ENABLED";

    static Action? callback;
    static Group? group;
    static bool? enabled;

    /// <summary>Read from the save once, and kept.</summary>
    public static bool socialShareEnabled
    {
        get
        {
            if (enabled is { } known) return known;
            if (!Prefs.HasKey(EnabledKey)) Prefs.SetInt(EnabledKey, 0);
            return (enabled = Prefs.GetInt(EnabledKey) != 0).Value;
        }
        set
        {
            enabled = value;
            Prefs.SetInt(EnabledKey, value ? 1 : 0);
        }
    }

    /// <param name="endCallback">Runs when the sheet closes, whatever was done with the picture.</param>
    public static void ShareMedia(string message, Snapshot texture, Group? toDisable = null, Action? endCallback = null)
    {
        (callback, group) = (endCallback, toDisable);
        CanvasManager.instance.ShareSheet.Show(message, texture, Finish);
    }

    static void Finish()
    {
        callback?.Invoke();
        if (group is not null) (group.Alpha, group.Interactable) = (0, false);
    }
}
