namespace DadidiZudu;

/// <summary>Knows which window is on top, and closes windows. An open pop-up is simply an active one.</summary>
public sealed partial class PopUpManager : Component
{
    public const int AlbumEntry = 1;

    const float CloseSeconds = 0.18f;

    public static PopUpManager instance { get; private set; } = null!;

    /// <summary>From the back to the front, whatever the order of opening. Filled by <see cref="Add"/>.</summary>
    public readonly List<Node?> popUps = [null, null];

    public readonly List<Node> popUpsBackToAlbum = [];
    public required NonDrawingGraphic backRaycaster, topBlockRaycaster;

    /// <summary>Above everything too: holds off every tap while a show or a picture has the screen.</summary>
    public required NonDrawingGraphic showBlocker;
    public required Group mainCanvas;
    public GenericConfirmation confirmationPopUp = null!;
    public Node? exitPopUp, rateMe, minigameUI, miniGameContainer, selectLanguageInit, popItem, cloudSaveCompare;

    Routine? closeRoutine;
    Node? shrinking;
    int shows;

    public bool closing => shrinking is not null;
    public Node? isntantiatedGO { get => field is { IsDestroyed: false } ? field : null; private set; }

    public Node? TopMost => popUps.FindLast(static entry => entry is { Active: true });

    public void OpenPopUp(Node? go)
    {
        // Asked for again while it shrinks: it starts afresh instead of vanishing a moment later.
        if (closing && go == shrinking) EndClose();
        go?.SetActive(true);
        CountPopUpsOpen();
    }

    public void CountPopUpsOpen()
    {
        var top = TopMost;
        backRaycaster.CatchesTaps = top is not null;
        if (top is not null) PutVeilBehind(top);
    }

    /// <summary>One pop-up shrinks at a time; any other that is closed meanwhile vanishes at once.</summary>
    public void CloseGO(Node? go)
    {
        if (go is not { Active: true }) return;
        if (closing) go.SetActive(false);
        else BeginClose(go);
    }

    /// <param name="except">The entry that stays open, or -1.</param>
    public void CloseAll(int except)
    {
        if (confirmationPopUp.confirmation.Active) confirmationPopUp.Negate();
        for (var i = popUps.Count - 1; i >= 0; i--)
            if (i != except && popUps[i] != cloudSaveCompare) CloseGO(popUps[i]);
    }

    public void CloseAllAndOpen(Node? go)
    {
        CloseAll(-1);
        OpenPopUp(go);
    }

    public void ToogleMenu(Node go)
    {
        if (go.Active) CloseGO(go);
        else CloseAllAndOpen(go);
    }

    public void ShowQuitGameAlert() => OpenPopUp(exitPopUp);
    public void Quit() => Device.Quit();

    public void QuitApp(string buttonPressed)
    {
        if (buttonPressed == LanguageWizard.GetGameText(Game.rowIds.General_Yes)) Quit();
    }

    // A recount, not the catcher on regardless: with no store page there is no prompt, and nothing would turn it off.
    public void OpenRateMe() => OpenPopUp(rateMe);

    public void CloseRateMe()
    {
        rateMe?.SetActive(false);
        CountPopUpsOpen();
    }

    public void CloseMinigameUI()
    {
        CloseAll(-1);
        minigameUI?.SetActive(false);
    }

    /// <summary>Swallows every tap while on: a close runs it, and so does a camera flight. Whichever ends turns it off.</summary>
    public void BlockTaps(bool on) => topBlockRaycaster.CatchesTaps = on;

    /// <summary>
    /// +1 when a show or a picture takes the screen, and -1 when it is done. The interface only fades for them, so no
    /// close or camera flight that ends meanwhile may let a tap through to its unseen buttons.
    /// </summary>
    public void HoldShow(int change) => showBlocker.CatchesTaps = (shows += change) > 0;

    public void HideAll(bool on) => backRaycaster.CatchesTaps = on;
    public void HideAllNotBg() => HideAll(false);
    public void ShowAll() => HideAll(false);

    public IEnumerable<Wait> TransitionMainCanvasInvisible(bool toZero, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            mainCanvas.Alpha = toZero ? 1 - elapsed / duration : elapsed / duration;
            yield return Wait.Frame;
        }

        mainCanvas.Alpha = toZero ? 0 : 1;
    }

    /// <param name="menu">A fresh object, as <see cref="Assets.Instantiate"/> gives.</param>
    public void CreateMenu(Node menu, Node? parent = null) =>
        (isntantiatedGO = (parent ?? Node.Parent!).Add(menu)).SetActive(true);

    public void CreateResourcesMenu(string menuPath, Node? parent = null)
    {
        if (Assets.Instantiate("Prefabs/UI/" + menuPath) is { } menu) CreateMenu(menu, parent);
        Assets.UnloadUnused();
    }

    protected override void OnCreate() => instance = this;

    void BeginClose(Node go)
    {
        shrinking = go;
        BlockTaps(true);
        go.Get<ScaleTweener>()?.CloseTween();
        closeRoutine = After(CloseSeconds, EndClose);
    }

    void EndClose()
    {
        closeRoutine?.Stop();
        (var go, shrinking) = (shrinking, null);
        go?.SetActive(false);
        BlockTaps(false);
        CountPopUpsOpen();
    }
}
