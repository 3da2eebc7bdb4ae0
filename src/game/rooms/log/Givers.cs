namespace DadidiZudu;

/// <summary>The names and portraits of the characters who give items.</summary>
public static class Givers
{
    /// <summary>In the current language; empty for the narrator.</summary>
    public static string NameOf(eToonChar character) =>
        Enum.TryParse(character.ToString(), out GiverTexts.rowIds id)
            ? LanguageWizard.GetText(GiverTexts.Instance.GetRow(id))
            : "";

    public static string PortraitPath(eToonChar character, string world) =>
        $"Portraits/{world}/Character_Portraits/Portrait_{character}";

    /// <summary>A missing portrait is logged against the node that asked for it.</summary>
    public static Sprite? PortraitOf(eToonChar character, string world, Node asker)
    {
        var path = PortraitPath(character, world);
        var portrait = Assets.Load<Sprite>(path);
        if (portrait is null) Log.Error($"Could not load avatar on gameobject: {asker.Name} at path : {path}");
        return portrait;
    }

    public static Node NameLabel(float width, float height = 64) =>
        Kit.Label(width, height, 48, TextAlign.Left, Color.Hex("#3a9485")).Named("GiverName");
}
