namespace DadidiZudu;

/// <summary>The portraits of the characters who give items.</summary>
public static class Givers
{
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
}
