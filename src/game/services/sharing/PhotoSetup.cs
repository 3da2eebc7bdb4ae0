namespace DadidiZudu;

/// <summary>Arranges the screen for a picture and holds off taps. Disposing of it puts back exactly what it changed.</summary>
sealed class PhotoSetup : IDisposable
{
    readonly Node[] hidden, shown;
    readonly (Group Group, float Alpha, bool Interactable)[] faded;

    public PhotoSetup(IEnumerable<Node?> hide, IEnumerable<Node?> show, IEnumerable<Group?> fade)
    {
        hidden = [.. hide.OfType<Node>().Where(node => node.Active)];
        shown = [.. show.OfType<Node>().Where(node => !node.Active)];
        faded = [.. fade.OfType<Group>().Select(group => (group, group.Alpha, group.Interactable))];
        Switch(posing: true);
    }

    public void Dispose() => Switch(posing: false);

    void Switch(bool posing)
    {
        PopUpManager.instance.HoldShow(posing ? +1 : -1);
        foreach (var node in hidden) node.SetActive(!posing);
        foreach (var node in shown) node.SetActive(posing);
        foreach (var (group, alpha, interactable) in faded)
            (group.Alpha, group.Interactable) = posing ? (0, false) : (alpha, interactable);
    }
}
