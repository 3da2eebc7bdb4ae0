namespace DadidiZudu.Platform;

/// <summary>The plain button: anything that can be tapped.</summary>
public sealed class Button : Component, IPointerHandler
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }
}
