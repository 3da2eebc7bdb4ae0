namespace DadidiZudu;

/// <summary>Shows its objects the first time it is ever enabled.</summary>
public sealed class OpenOnce : Component
{
    public string prefString = "X";
    public required Node[] objectsToShow;

    protected override void OnEnable()
    {
        if (Prefs.GetInt(prefString) != 0) return;
        Prefs.SetInt(prefString, 1);
        foreach (var node in objectsToShow) node.SetActive(true);
    }
}
