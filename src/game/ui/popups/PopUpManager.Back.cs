namespace DadidiZudu;

public sealed partial class PopUpManager
{
    /// <summary>How many pop-ups the last back key found open.</summary>
    public int totalOpenPopUps { get; private set; }

    /// <summary>Takes the back key while something stands in front of all the pop-ups.</summary>
    public Action? BackKeyOverride { get; set; }

    public CatMomentUI momentWindow => CanvasManager.instance.MomentUI;

    /// <summary>The back key: closes what is in front, and asks whether to quit when there is nothing to close.</summary>
    public void Back()
    {
        ActivePet.instance.isBuyingCat = false;
        if (isntantiatedGO is { } menu)
        {
            menu.DestroyNow();
            Assets.UnloadUnused();
        }
        else
        {
            totalOpenPopUps = popUps.Count(entry => entry is { Active: true });
            if (confirmationPopUp.confirmation.ActiveInTree) confirmationPopUp.confirmation.SetActive(false);
            else if (TopMost is { } top) BackOutOf(top);
            else if (!CanvasManager.instance.catInteraction.Cancel()) BackOutOfView();
        }

        CountPopUpsOpen();
    }

    protected override void OnFrame()
    {
        if (!Keyboard.Pressed(Key.Escape)) return;
        // The key shuts a window with the sound of its close button.
        if (BackKeyOverride is null && TopMost is not null) SoundManager.Play(eSoundClips.Pop_Close);
        (BackKeyOverride ?? Back)();
    }

    void BackOutOf(Node popUp)
    {
        CloseGO(popUp);
        if (popUpsBackToAlbum.Contains(popUp)) OpenPopUp(popUps[AlbumEntry]);
    }

    void BackOutOfView()
    {
        if (momentWindow.isActive) momentWindow.CloseMomentUI();
        else if (selectLanguageInit is { ActiveInTree: true })
            selectLanguageInit.Require<SelectLanguageTutorial>().AceptLanguage();
        else if (popItem is { ActiveInTree: true }) ActivePet.instance.OnTap();
        else if (CatInteractionUI.lastKitty is { } cat) cat.UnselectCat();
        else ShowQuitGameAlert();
    }
}
