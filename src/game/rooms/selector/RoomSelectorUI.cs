/*
 * Runs the pop-up in which the player pages through rooms and enters or buys the one in view.
 * Enabling it does the set-up and turns to the current room; ForcePage keeps the dragger,
 * LevelPage.mainPage, the drawn page and the drop-down in step. SelectRoom acts on mainPage: it
 * ignores the page at PageLimit, buys a locked room, or travels to an owned one, after which
 * DisableSelectorOnLoad hides the selector behind the fade.
 */
namespace DadidiZudu;

/// <summary>Pages through the rooms with their counts, pets and prices, and goes to or buys the one in view.</summary>
public sealed partial class RoomSelectorUI : Component
{
    public const string BadgeState = "BFD_BadgeTriggered";

    public required LevelPage[] pages;
    public required UIDragger dragger;
    public required Node PageCircles;
    public Node PageIndexToken => PageCircles.PageIndexToken();
    public required Node[] PageAlerts;
    public required ZephDropDown DropDown;

    /// <summary>
    /// What to open after the journey, or null for nothing. SelectRoom overwrites it for each
    /// journey, so an earlier request does not linger.
    /// </summary>
    Node? toLoadLater;
    Routine? checkNotificationsRoutine;

    public bool IsLoadingRoom { get; private set; }

    /// <summary>The one-time set-up is done.</summary>
    public bool Inited { get; private set; }

    public void OpenOn(int page)
    {
        PopUpManager.instance.OpenPopUp(Node);
        // OnEnable turns to the current room's page, so the requested page is forced after the
        // pop-up has been opened.
        ForcePage(page);
    }

    public void ForcePage(int Index)
    {
        dragger.ResetContent();
        pages[0].Rewind(Index);
        // The page number is read back from pages[0] after Rewind, and mainPage is set before
        // UpdatePage runs, because SelectRoom later goes by mainPage.
        UpdatePage(LevelPage.mainPage = pages[0].CurrentPage);
        DrawDropDown(LevelPage.mainPage);
    }

    /// <summary>Each picture moves on by that many rooms where it stands; the one in the middle then names its room.</summary>
    public void ForceToPage(int direction)
    {
        foreach (var page in pages) page.ForceToPage(direction);
    }

    public void SelectRoom(Node? go = null)
    {
        var room = LevelPage.mainPage;
        if (room == LevelPage.PageLimit) return;
        if (!RoomController.IsRoomUnlocked(room))
        {
            Buy(room);
            return;
        }

        // Ignores further presses during the fade, until DisableSelectorOnLoad clears the flag
        // once the room is loaded.
        if (IsLoadingRoom) return;
        (IsLoadingRoom, toLoadLater) = (true, go);
        tripView.uiDog.Node.SetActive(false);
        SoundManager.Play(eSoundClips.Pop_Open);
        WorldTravel.GoTo(room, loaded: DisableSelectorOnLoad);
    }

    public void ChangeRoomAndOpenUI(Node? go)
    {
        // If the room in view is locked, SelectRoom turns to buying it and go is not kept.
        if (LevelPage.mainPage != RoomController.CurrentRoomID) SelectRoom(go);
        else PopUpManager.instance.CloseAllAndOpen(go);
    }

    public void DisableSelectorOnLoad()
    {
        IsLoadingRoom = false;
        Node.SetActive(false);
        if (toLoadLater is not null) PopUpManager.instance.CloseAllAndOpen(toLoadLater);
    }

    public void SecretBFD(int page) => ForcePage(page);

    public void TotalItemsBFD(int page) => ShowOff(page, itemsBadge);

    /// <summary>
    /// A gem number outside the array gives null, and ShowOff then only turns the page.
    /// </summary>
    public void NewSecretGemBFD(int page, int gem) => ShowOff(page, gemCountFG.ElementAtOrDefault(gem));

    protected override void OnEnable()
    {
        Init();
        ForcePage(RoomController.CurrentRoomID);
    }

    void Init()
    {
        // OnEnable calls Init each time; without this guard += would add ForcePage again, and one
        // choice in the drop-down would run it several times.
        if (!Inited)
        {
            Inited = true;
            LevelPage.CurrentLevelPage = pages[0];
            LevelPage.PageChanged = UpdatePage;
            DropDown.OnButtonCall += ForcePage;
            PageCircles.ShowCount(LevelPage.PageLimit + 1);
            foreach (var alert in PageAlerts) alert.SetActive(false);
        }

        Restart(ref checkNotificationsRoutine, CheckNotifications());
        DropDown.Close();
    }

    void ShowOff(int page, Node? badge)
    {
        // The page must be turned first, since UpdatePage sets these badges from stored progress
        // and would undo the activation below.
        ForcePage(page);
        badge?.SetActive(true);
        badge?.Require<Animator>().Play(BadgeState);
    }

    IEnumerable<Wait> CheckNotifications()
    {
        while (true)
        {
            // The alert at index n belongs to room n. Trips can end while the selector is open,
            // hence the repeated check.
            for (var room = 0; room < PageAlerts.Length; room++) PageAlerts[room].SetActive(WorldTravel.HasComeBack(room));
            yield return Wait.Seconds(1);
        }
    }

    void Buy(int room)
    {
        // A refused payment leaves the room locked and sends the player to the store; unlocking
        // comes only after a successful one.
        if (!Inventory.PurchaseWithGems(RoomController.GetRoomPrice(room)))
        {
            CanvasManager.instance.SendToStore();
            Node.SetActive(false);
            return;
        }

        RoomController.UnlockRoom(room);
        SoundManager.Play(eSoundClips.Coin_3);
        PopUpManager.instance.CloseAll(-1);
        // Days holds whole days only: 36 hours after the first login is sent as 1.
        Analytics.Send("RoomPurchase", ("Room", room),
            ("DaysAfterFirstLogin", (Clock.TrustedNow - DateEvents.GetDate("FirstLogin")).Days),
            ("PremiumUser", Prefs.GetInt("FirstPurchase") != 0 ? "YES" : "NO"));
        StoreUI.SetRoomDeal(room);
        // Going back now, with every pop-up closed, would only offer to quit the game.
        SoundManager.Play(eSoundClips.BFD_regalo_abierto);
    }
}
