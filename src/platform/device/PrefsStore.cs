/*
 * Keeps preferences in memory and saves only what differs: Set and Delete alter Values at once and
 * note the key in changes, which Commit hands over in one write and clears only on success.
 */
namespace DadidiZudu.Platform;

sealed class PrefsStore(ISaveFile file)
{
    const int FramesBetweenRetries = 120;

    readonly Dictionary<string, object?> changes = [];
    int retryIn;

    public Dictionary<string, object> Values { get; } = new(file.Load());
    public SaveTrouble TroubleAtLaunch => file.Trouble;
    public bool WritesFail { get; private set; }
    public int Holds { get; set; }

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        changes[key] = Values[key] = value;
    }

    public void Delete(string key)
    {
        if (Values.Remove(key)) changes[key] = null;
    }

    public void Commit(bool lastChance = false)
    {
        // After a failure the 120th call tries again; lastChance skips that wait, but not a hold.
        if (changes.Count == 0 || Holds > 0 || (WritesFail && --retryIn > 0 && !lastChance)) return;
        WritesFail = !file.TryWrite(changes);
        if (WritesFail) retryIn = FramesBetweenRetries;
        else changes.Clear();
    }
}
