namespace DadidiZudu;

/// <summary>What the away view offers once the lessons are over.</summary>
public sealed class OutsideUI : Component
{
    /// <summary>The note about the bell, and the way to the minigames. Their features build them.</summary>
    public Node? bellTxt, minigames;

    protected override void OnEnable()
    {
        var seasoned = ZephSave.GetInt(ZephSaveNames.IntKeys.TravelTimes) > 5;
        if (seasoned) bellTxt?.SetActive(Prefs.GetInt("BellUsed") != 0);
        minigames?.SetActive(seasoned);
    }
}
