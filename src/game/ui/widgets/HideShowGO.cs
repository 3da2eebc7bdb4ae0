namespace DadidiZudu;

/// <summary>Shows and hides things for buttons and animation events, and hides one on the back key.</summary>
public sealed partial class HideShowGO : Component
{
    public Node? goToHideOnEscape;

    public void HideObject(Node node) => node.SetActive(false);
    public void ShowObject(Node node) => node.SetActive(true);
    public void ShowGO() => goToHideOnEscape?.SetActive(true);
    public void HideGo() => goToHideOnEscape?.SetActive(false);

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Escape)) HideGo();
    }
}
