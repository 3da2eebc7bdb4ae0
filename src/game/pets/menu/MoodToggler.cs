namespace DadidiZudu;

/// <summary>The sound of a menu that is about to open or close.</summary>
public sealed class MoodToggler(Node ChildMenu) : Component
{
    public bool isMenuEnabled => ChildMenu.Active;

    public void ToggleMenu() => SoundManager.Play(isMenuEnabled ? eSoundClips.Pop_Close : eSoundClips.Pop_Open);

    public void HideMenu() => ChildMenu.SetActive(false);
}
