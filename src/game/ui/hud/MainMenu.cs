/*
 * Routes the menu's numbered entries to the hub's windows and refreshes what the menu shows
 * whenever it is enabled. The building half of the class supplies the tiles and links, and lays
 * them out at the end of OnEnable.
 */
namespace DadidiZudu;

/// <summary>The window behind the menu button.</summary>
public sealed partial class MainMenu : Component
{
    const int SocialAlwaysUpToTrip = 12, SocialChance = 45;

    /// <summary>The links to our pages. There is none for an address that is not set.</summary>
    public Node? facebookGo, twitterGo;

    public Node? moreGamesGo, newCatDisable, newCatEnable;

    /// <summary>
    /// The numbers are those that Build passes for its tiles; any other number does nothing.
    /// </summary>
    public void TriggerMenu(int entry)
    {
        var hub = CanvasManager.instance;
        switch (entry)
        {
            case 0: hub.EnableCatalogue(); break;
            case 1: hub.EnableItemsLog(); break;
            case 2: hub.EnableStore(); break;
            case 3: hub.EnableRoomSelector(); break;
            case 4:
                Node.SetActive(false);
                PopUpManager.instance.OpenPopUp(BFDManager.instance.bfdNewCat.Node);
                break;
        }
    }

    /// <summary>
    /// Judged for the current room alone, so the answer can change with the room.
    /// </summary>
    static bool AllCatsOwned() =>
        CatManager.GetTotalUnlockedCatsForRoom(RoomController.CurrentRoomID) == CatManager.MaxCats;

    public void GoToPrivacyPolicy() => Device.OpenLink(GameSettings.Current.PrivacyPolicyAddress);

    protected override void OnEnable()
    {
        var allCats = AllCatsOwned();
        if (allCats) Log.Info("ALL CATS");
        newCatDisable?.SetActive(allCats);
        newCatEnable?.SetActive(!allCats);
        moreGamesGo?.SetActive(false);

        // Up to trip 12 the links always show. After that one draw at each opening, about 45 in
        // 100, decides for both together.
        var social = PetTravelController.TravelCount <= SocialAlwaysUpToTrip || Chance.Range(0, 100) < SocialChance;
        facebookGo?.SetActive(social);
        twitterGo?.SetActive(social);
        // Last, because the window's height depends on which links are active by now.
        Arrange();
    }
}
