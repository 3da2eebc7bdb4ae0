namespace DadidiZudu;

/// <summary>
/// Arranges the screen for a picture and holds off taps. Disposing of it does the reverse: what it hid is shown, what it
/// showed is hidden, and the faded groups are whole and tappable again.
/// </summary>
sealed class PhotoSetup : IDisposable
{
    readonly Node[] hidden, shown;
    readonly Group[] faded;

    public PhotoSetup(IEnumerable<Node?> hide, IEnumerable<Node?> show, IEnumerable<Group?> fade)
    {
        hidden = [.. hide.OfType<Node>()];
        shown = [.. show.OfType<Node>()];
        faded = [.. fade.OfType<Group>()];
        Switch(posing: true);
    }

    public void Dispose() => Switch(posing: false);

    void Switch(bool posing)
    {
        PopUpManager.instance.HoldShow(posing ? +1 : -1);
        foreach (var node in hidden) node.SetActive(!posing);
        foreach (var node in shown) node.SetActive(posing);
        foreach (var group in faded) (group.Alpha, group.Interactable) = posing ? (0, false) : (1, true);
    }
}
