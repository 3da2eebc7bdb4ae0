namespace DadidiZudu;

public sealed partial class CanvasManager
{
    /// <summary>A mark that tells a developer which ad account serves.</summary>
    public Image? worldButtonImage;

    public Sprite? QX_signal, ZM_signal;

    public void ShowDegubAdSignal(string company) => worldButtonImage?.Sprite = company == "QX" ? QX_signal : ZM_signal;
}
