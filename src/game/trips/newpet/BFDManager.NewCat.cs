/*
 * Keeps the gift box screen, which is null until it is assigned.
 */
namespace DadidiZudu;

public sealed partial class BFDManager
{
    public BFD_NewCat bfdNewCat = null!;
}
