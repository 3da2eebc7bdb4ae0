/*
 * Redraws one travel slot as locked, empty, travelling or ready. OnStep calls UpdateSlotUI about
 * four times a second, and that picks one Draw method from the state of the linked slot. The
 * private flags remember between redraws which one-off animation, event or departure has already
 * started, so that repeated calls do not start it again. CatSendToSteal resets showCat and
 * timeToReturn for a new trip, and CleanSlot resets isReady.
 */
namespace DadidiZudu;

// The look is worked out afresh from the save at every redraw.
public sealed partial class UISlot
{
    const string ExitTrigger = "EnterBFD", BackTrigger = "CatIsBack";
    const float RedrawSeconds = 0.25f, ExitSeconds = 0.5f, RoadSpeed = 0.1f;

    public required Label TimerLabel;
    public required ImageSwaper CatPreview;
    public required RawImageScroller BgScroll;
    public required Node Alert;
    public required ZODAzeva catAnimation;
    public required Animator UIAnimation;
    public required Image PortraitImage;
    public required SpriteView boxSprite;
    public required Sprite? itemBox, mementoBox, goldBox;

    bool isReady, showCat, comingBack, runningBFD;
    /// <summary>
    /// nextCatUIUpdate counts up from the last redraw. timeToReturn is the time left at which the
    /// pet turns round, and below zero it has yet to be worked out for this trip.
    /// </summary>
    float nextCatUIUpdate, timeToReturn = -1;

    public void UpdateSlotUI()
    {
        if (LinkedCatSlot is null) return;
        Alert.SetActive(false);
        if (!LinkedCatSlot.IsUnlocked()) TimerLabel.Text = "Locked";
        else if (!HoldsPet) DrawEmpty();
        else if (!LinkedCatSlot.IsReady()) DrawTravelling();
        else
        {
            DrawReady();
            // OnSlotReady is raised once per return. While nobody listens isReady stays false, so
            // a later redraw tries again.
            if (isReady || OnSlotReady is null) return;
            isReady = true;
            OnSlotReady(this);
        }
    }

    protected override void OnStep()
    {
        nextCatUIUpdate += Clock.StepSeconds;
        if (nextCatUIUpdate <= RedrawSeconds) return;
        nextCatUIUpdate = 0;
        UpdateSlotUI();
    }

    protected override void OnDisable() => showCat = false;

    void DrawTravelling()
    {
        // A span of 600 gives 300: the pet heads away, then turns home at the first later redraw
        // with less than 300 left.
        if (timeToReturn < 0)
        {
            timeToReturn = LinkedCatSlot.GetTotalSpanSeconds() / 2;
            Head(home: false);
        }
        else if (!comingBack && timeToReturn > LinkedCatSlot.GetTimeLeftInt()) Head(home: true);

        isReady = false;
        catAnimation.Node.SetActive(false);
        TimerLabel.Text = LinkedCatSlot.GetTimeLeft();
        BgScroll.Enabled = PortraitImage.Enabled = true;
    }

    void Head(bool home)
    {
        comingBack = home;
        PortraitImage.Node.Scaled(home ? -1 : 1, 1);
        BgScroll.speed = new(home ? -RoadSpeed : RoadSpeed, 0);
    }

    void DrawReady()
    {
        // The active cat node marks the return as drawn already. DrawTravelling switches it off,
        // which lets the next return through.
        if (catAnimation.Node.Active) return;
        catAnimation.Node.SetActive(true);
        BgScroll.Enabled = PortraitImage.Enabled = CatPreview.Enabled = false;
        TimerLabel.Text = "";
        HideBells();
        timeToReturn = -1;
        Run(Return());
    }

    IEnumerable<Wait> Return()
    {
        if (showCat) yield break;
        showCat = true;
        UIAnimation.SetTrigger(BackTrigger);
        onCatBack?.Invoke();
        // Only the first piece of loot counts. An item already owned in its room falls through to
        // the gold box, as does an empty list.
        boxSprite.Sprite = LinkedCatSlot.GetStealList() switch
        {
            [(eTheftTypes.Memento, _), ..] => mementoBox,
            [(eTheftTypes.GenericItem, var item), ..] when !ItemManager.IsItemUnlocked(item, LinkedCatSlot.GetRoomOrigin()) =>
                itemBox,
            _ => goldBox,
        };
    }

    void DrawEmpty()
    {
        TimerLabel.Text = "Empty";
        BgScroll.Enabled = PortraitImage.Enabled = false;
        HideBells();
        // In the first second of the clock an empty slot goes after one frame. Leave sets
        // runningBFD, so the exit animation below is skipped.
        if (Clock.Time < 1) Leave(Wait.Frame);
        if (runningBFD) return;
        UIAnimation.SetTrigger(ExitTrigger);
        Leave(Wait.Seconds(ExitSeconds));
    }

    void Leave(Wait pause)
    {
        runningBFD = true;
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return pause;
            runningBFD = false;
            Node.SetActive(false);
            TimerManager.instance.ShowBarIfUsed();
        }
    }

    void HideBells()
    {
        BellObject.EnableBell(false);
        ADBellUI.SetActive(false);
    }
}
