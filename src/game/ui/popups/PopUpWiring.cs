/*
 * Small components that tie buttons and windows to the pop-up layer. Some go through PopUpManager,
 * which works out the topmost window and moves the veil. Others switch a node on or off directly
 * and leave the recount to a CountPopUpsOpen on it.
 */
namespace DadidiZudu;

/// <summary>Tells the pop-up layer that its window has opened or closed.</summary>
public sealed class CountPopUpsOpen : Component
{
    protected override void OnEnable() => PopUpManager.instance?.CountPopUpsOpen();
    protected override void OnDisable() => PopUpManager.instance?.CountPopUpsOpen();
}

/// <summary>Makes the button on its node act as the back key.</summary>
public sealed class CloseBackBTN : Component
{
    protected override void OnFirstFrame()
    {
        // Binding needs the manager's instance to exist by now. An animated button is preferred
        // over a plain one, and only one of them is wired.
        if (Node.Get<AnimatedButton>() is { } animated) animated.onClick += PopUpManager.instance.Back;
        else if (Node.Get<Button>() is { } plain) plain.Clicked += PopUpManager.instance.Back;
    }
}

public sealed class PopCloser : Component
{
    public void Close() => PopUpManager.instance.Back();
}

public sealed class OpenCanvas : Component
{
    public void OpenSafeBox()
    {
        PopUpManager.instance.OpenPopUp(CanvasManager.instance.SafeWindow);
        SoundManager.instance.PlaySound(eSoundClips.TAP_METAL_SOFT_RR2_POST);
    }
}

public sealed class OpenOnCall : Component
{
    public required Node toOpen;

    public void OpenObj() => toOpen.SetActive(true);
}

/// <summary>Shows its objects the first time it is ever enabled.</summary>
public sealed class OpenOnce : Component
{
    public string prefString = "X";
    public required Node[] objectsToShow;

    protected override void OnEnable()
    {
        if (Prefs.GetInt(prefString) != 0) return;
        // Marked before showing, and kept per key: components with the same prefString share a
        // single first time.
        Prefs.SetInt(prefString, 1);
        foreach (var node in objectsToShow) node.SetActive(true);
    }
}

public sealed class WindowExit : Component
{
    public required Node WindowToClose;

    public event Action? OnClose;

    public void CallClose()
    {
        // Handlers run while the window is still active.
        OnClose?.Invoke();
        WindowToClose.SetActive(false);
    }
}
