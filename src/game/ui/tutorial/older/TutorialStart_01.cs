/*
 * Runs the opening in the dark and also lends callbacks to the later parts. The first StartStep
 * activates the node; OnFirstFrame then subscribes to the item events and has the step started
 * again, directly or through LanguageChosen. From there the balloons drive MoveForward, whose
 * counter chooses the coroutine, and the second coroutine ends the step. CheckCatReturn stays
 * subscribed beyond that end, until TriggerSecondTutorial.
 */
namespace DadidiZudu;

/// <summary>
/// Two eyes in the dark turn out to be a cat, which leaves on its first trip. Once this step has been active
/// it gives room 1 away, so it must stay inactive in the game.
/// </summary>
public sealed class TutorialStart_01 : ChainStep
{
    const int RadioItem = 1, KeyItem = 6;

    public required Graphic FadeIntro, Eyes, Mouth;
    public required Node LanguagePopUp, ChatUIMainBox;
    public Color IntroColor = Palette.Ink, FadeIntroColor = Palette.Ink.WithAlpha(0);

    int step;
    bool analyticSent;

    public override void StartStep()
    {
        base.StartStep();
        step = 0;
        // StartStep runs more than once in an opening, so the flag keeps START to a single
        // sending.
        if (!analyticSent) Analytics.Send("START");
        analyticSent = true;
    }

    public override void EndStep()
    {
        // The cat is sent before the base call, because that call starts the portal step and its
        // 1.5 s wait.
        Cat?.TrySendToSteal();
        base.EndStep();
    }

    public void LanguageChosen()
    {
        LanguagePopUp.SetActive(false);
        ChatUIMainBox.SetActive(true);
        StartStep();
    }

    public void CheckCatReturn(ItemNode slot)
    {
        if (slot.LocalID != KeyItem) return;
        Kitty.SelectionLocked = true;
        RoomController.UnlockRoom(1);
        FinishTutorial();
    }

    public void HalfBFDRadioMusic(int itemID)
    {
        if (itemID != RadioItem) return;
        SoundManager.instance.PlayMusic();
        BFD_Item.BFDHalfCall -= HalfBFDRadioMusic;
    }

    public void MoveForward()
    {
        // The first call finds step 0 and fades the dark away, the second only counts, and the
        // third finds step 2 and sends the cat. Later calls only count.
        if (step == 0) Run(IntroFade());
        else if (step == 2) Run(DelayedSend());
        step++;
    }

    public void EnableFirstHand() => Hub.EnableWorldHand(new(0.317f, -0.5f), 0);

    public void DisableKey()
    {
        var locks = Scenes.Root.All<HideLock>().Where(one => one.IsLive).ToList();
        if (locks is [var first, ..]) GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, first.Node.Position, 6);
        foreach (var one in locks) one.Node.SetActive(false);
        // EndStep left the node inactive. It is woken for the 0.6 s wait and put away again at its
        // end.
        Node.SetActive(true);
        After(0.6f, () =>
        {
            HideMainBalloon();
            RoomController.UnlockRoom(1);
            Hub.Node.SetActive(true);
            Node.SetActive(false);
        });
    }

    public void TriggerSecondTutorial()
    {
        ItemNode.OnItemSpawned -= CheckCatReturn;
        TutorialCheck.instance.SecondStep?.StartStep();
    }

    public void TriggerThirdutorial() => TutorialCheck.instance.ThirdStep?.StartStep();

    /// <summary>No advert follows the first item.</summary>
    public void AdFirstItemIntersitial() { }

    public void CloseFirstIntersitial() => HideMainBalloon();

    protected override void OnFirstFrame()
    {
        CameraDrag.Locked = false;
        ItemNode.OnItemSpawned += CheckCatReturn;
        BFD_Item.BFDHalfCall += HalfBFDRadioMusic;
        if (LanguageWizard.IsSystemLanguageSupported())
        {
            LanguagePopUp.SetActive(true);
            return;
        }

        ChatUIMainBox.SetActive(true);
        StartStep();
    }

    IEnumerable<Wait> IntroFade()
    {
        for (var t = 0f; t < 0.3f; t += 0.01f)
        {
            Mouth.Color = Eyes.Color = Color.Lerp(Color.White, FadeIntroColor, 3 * t);
            yield return Wait.Step;
        }

        Eyes.Color = FadeIntroColor;
        for (var t = 0f; t < 1; t += 0.01f)
        {
            FadeIntro.Color = Color.Lerp(IntroColor, FadeIntroColor, t);
            yield return Wait.Step;
        }

        // The loop stops while t is still below 1, so the exact end colour is set here.
        FadeIntro.Color = FadeIntroColor;
        ZoomOnCat();
    }

    IEnumerable<Wait> DelayedSend()
    {
        Hub.DisableWorldHand();
        HideMainBalloon();
        Cat?.OnTap();
        yield return Wait.Seconds(1.5f);
        EndStep();
    }
}
