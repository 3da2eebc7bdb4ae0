/*
 * Shows the boutique by activating its node, if one is set.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public Node? Boutique;

    public void EnableBoutique() => Boutique?.SetActive(true);
}
