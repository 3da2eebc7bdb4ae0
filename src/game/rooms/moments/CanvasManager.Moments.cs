/*
 * Gives one place to reach the snapshot overlay and the moment album, both set by Moments.AddTo.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public CatMomentUI momentsUI = null!;
    public CatMomentLogWindow catMomentLogWindow = null!;

    public CatMomentUI MomentUI => momentsUI;
    public CatMomentLogWindow CatMomentLogWindow => catMomentLogWindow;
}
