/*
 * Stands in for the web, notifications and picture sharing, keeping in memory what the game asks
 * for so that it can be inspected. Nothing leaves the process, and the tasks returned are already
 * complete.
 */
namespace DadidiZudu.Workbench;

/// <summary>Answers at once from <see cref="Pages"/>; every other address is out of reach.</summary>
public sealed class FakeWeb : IWeb
{
    public Dictionary<string, byte[]> Pages { get; } = [];
    public List<string> Asked { get; } = [];

    public Task<byte[]> Fetch(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form, int mostBytes)
    {
        // Noted before the lookup, so failed requests are listed too. Keys in Pages must be
        // spelled as AbsoluteUri gives them, and the form plays no part in the match.
        Asked.Add(address.AbsoluteUri);
        return Pages.TryGetValue(address.AbsoluteUri, out var page)
            ? Task.FromResult(page)
            : Task.FromException<byte[]>(new IOException("There is no network."));
    }
}

public sealed class FakeNotifier : INotifier
{
    public List<LocalNotification> Scheduled { get; } = [];

    public void AskPermission() { }
    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);
    /// <summary>
    /// Cancelling empties the list, so it holds what is still pending and not a history.
    /// </summary>
    public void CancelAll() => Scheduled.Clear();
}

public sealed class FakePictureOutlet : IPictureOutlet
{
    public List<Snapshot> Saved { get; } = [];
    /// <summary>
    /// Holds the latest copy only, while Saved keeps every picture.
    /// </summary>
    public (Snapshot Picture, string Text)? Copied { get; private set; }

    public Job<string> Save(Snapshot picture, string name)
    {
        Saved.Add(picture);
        return new(Task.FromResult<string?>($"Pictures/{name}.png"));
    }

    public bool Copy(Snapshot picture, string text)
    {
        Copied = (picture, text);
        return true;
    }
}
