namespace DadidiZudu;

// Alert 0 belongs to the room and the others to the album. The stored flags are not restored at a launch.
public sealed partial class CanvasManager
{
    public readonly List<Node> albumAlerts = [];
    public Node alertRoom = null!, alertAlbum = null!;

    /// <summary>Gives a button the next alert's mark, which a tap on the button takes off.</summary>
    public void AddAlert(Node button)
    {
        var n = albumAlerts.Count;
        albumAlerts.Add(button.Add(Kit.Badge(52).Named("Alert").At(-104, 96).Hidden()));
        button.Require<AnimatedButton>().onClick += () => DeactivateAlert(n);
    }

    public void ActivateAlert(int n)
    {
        SetAlert(n, true);
        (n == 0 ? alertRoom : alertAlbum).SetActive(true);
    }

    public void DeactivateAlert(int n)
    {
        if (!IsAlertOn(n)) return;
        SetAlert(n, false);
        if (n == 0) alertRoom.SetActive(false);
        else if (!Enumerable.Range(0, albumAlerts.Count).Skip(1).Any(IsAlertOn)) alertAlbum.SetActive(false);
    }

    static bool IsAlertOn(int n) => Prefs.GetInt("Alert_" + n) == 1;

    void SetAlert(int n, bool on)
    {
        Prefs.SetInt("Alert_" + n, on ? 1 : 0);
        albumAlerts.ElementAtOrDefault(n)?.SetActive(on);
    }
}
