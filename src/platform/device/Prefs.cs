namespace DadidiZudu.Platform;

/// <summary>
/// The preferences store. Reads come from memory, and what a frame changed is saved as one transaction.
/// A key that is absent, or holds another type, reads as the fallback.
/// </summary>
public static class Prefs
{
    static PrefsStore Store => Stage.Current.Store;

    public static SaveTrouble TroubleAtLaunch => Store.TroubleAtLaunch;

    /// <summary>The last write failed. It is tried again until it works.</summary>
    public static bool WritesFail => Store.WritesFail;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Values.GetValueOrDefault(key) switch
    {
        float real when float.IsFinite(real) => real,
        int whole => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);
    public static void SetFloat(string key, float value) => Store.Set(key, value);
    public static void SetString(string key, string value) => Store.Set(key, value);
    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll()
    {
        foreach (var key in Store.Values.Keys.ToArray()) Store.Delete(key);
    }

    /// <summary>
    /// Nothing is saved until the result is disposed, not even on quitting: for a sequence that must not be torn.
    /// </summary>
    public static IDisposable HoldCommit() => new Hold(Store);

    sealed class Hold : IDisposable
    {
        PrefsStore? store;

        public Hold(PrefsStore store) => (this.store = store).Holds++;

        public void Dispose()
        {
            if (store is not null) store.Holds--;
            store = null;
        }
    }
}
