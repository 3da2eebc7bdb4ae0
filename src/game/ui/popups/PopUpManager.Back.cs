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
            if (TopMost is { } top) BackOutOf(top);
            else BackOutOfView();
        }

        CountPopUpsOpen();
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Escape)) (BackKeyOverride ?? Back)();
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
        else if (confirmationPopUp.confirmation.ActiveInTree) confirmationPopUp.confirmation.SetActive(false);
        else if (popItem is { ActiveInTree: true }) ActivePet.instance.OnTap();
        else ShowQuitGameAlert();
    }
}
