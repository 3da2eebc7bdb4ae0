/*
 * Lets buttons close or open windows. CloseBackBTN and PopCloser take the back key's path, which
 * closes whatever is in front; OpenOnCall and WindowExit act on the one node they were given.
 */
namespace DadidiZudu;

/// <summary>Makes the button on its node act as the back key.</summary>
public sealed class CloseBackBTN : Component
{
    protected override void OnFirstFrame()
    {
        if (Node.Get<AnimatedButton>() is { } animated) animated.onClick += PopUpManager.instance.Back;
        else if (Node.Get<Button>() is { } plain) plain.Clicked += PopUpManager.instance.Back;
    }
}

public sealed class PopCloser : Component
{
    public void Close() => PopUpManager.instance.Back();
}

public sealed class OpenOnCall : Component
{
    public required Node toOpen;

    public void OpenObj() => toOpen.SetActive(true);
}

public sealed class WindowExit : Component
{
    public required Node WindowToClose;

    public event Action? OnClose;

    public void CallClose()
    {
        // Handlers run first, while the window is still active.
        OnClose?.Invoke();
        WindowToClose.SetActive(false);
    }
}
