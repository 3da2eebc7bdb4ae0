namespace DadidiZudu;

/// <summary>Opens and shuts a menu, and has its button bounce for attention while it is shut.</summary>
public sealed class MenuToggler : Component
{
    public required Node ChildMenu;
    public Node[] objectsToClose = [];
    public TweenLooper? AlertTweenBounce;

    public bool isMenuEnabled => ChildMenu.Active;

    public void ToggleMenu()
    {
        SoundManager.Play(isMenuEnabled ? eSoundClips.Pop_Close : eSoundClips.Pop_Open);
        ChildMenu.SetActive(!isMenuEnabled);
        AlertTweenBounce?.Enabled = !isMenuEnabled;
    }

    public void ShowMenu()
    {
        ChildMenu.SetActive(true);
        foreach (var node in objectsToClose) node.SetActive(false);
        AlertTweenBounce?.Enabled = true;
    }

    public void HideMenu()
    {
        ChildMenu.SetActive(false);
        AlertTweenBounce?.Locked = false;
    }
}
