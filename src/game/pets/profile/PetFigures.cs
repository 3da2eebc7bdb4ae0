namespace DadidiZudu;

public static class PetFigures
{
    /// <summary>
    /// Lets a line that holds a pet's name shrink further, so that the longest name the player may give keeps its words whole.
    /// A tag that holds nothing else keeps it on one line.
    /// </summary>
    public static Label FitsPetName(this Label label, bool oneLine = true)
    {
        (label.ShrinkTo, label.Wrap) = (0.4f, !oneLine);
        return label;
    }

    /// <summary>The plate under a pet that has just been won.</summary>
    public static Node NamePlate(out Label name) =>
        Kit.Card(540, 104, Palette.Coral, 52, 10).Holding(Kit.Label(480, 90, 62).Outlined().Named("NewPetName").Its(out name));
}
