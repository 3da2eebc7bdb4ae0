namespace DadidiZudu;

public sealed partial class CatInteractionUI
{
    /// <summary>Makes a cat the selected one without opening its window.</summary>
    public static void MarkSelected(Kitty cat) => lastKitty = cat;
}
