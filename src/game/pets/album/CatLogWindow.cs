/*
 * Assembles the album from a profile, looping page views with dots, a count of owned pets and an
 * offer to buy more. Each opening runs OnEnable, which reads the newest pet's id, hides old
 * markers, resets and redraws the pages, and opens the profile of the room's pet. Later page turns
 * reach UpdatePageCounter through CatLogPage.PageChanged, and it updates the dots.
 */
namespace DadidiZudu;

/// <summary>The album of the current room's pets, under the profile of one of them.</summary>
public sealed class CatLogWindow : Component
{
    /// <summary>The id of the pet bought last, until the album has marked it; then -1.</summary>
    public const string NewestKey = "DogBFDCatalog";

    public required CatLogPage[] pages;
    public required Node PageCircles;
    public Node PageIndexToken => PageCircles.PageIndexToken();
    public Label? CatCountLabel;

    /// <summary>The way to buy another pet.</summary>
    public Node? offer;

    public int dogITTBFD { get; private set; }

    public static Node Build()
    {
        // The hub is asked at the tap and not here, because NewPets builds the album before it
        // calls BFD_NewDog.AddTo.
        var buy = Kit.Button("BuyPet", Game.rowIds.UI_Album_NewCat, () => CanvasManager.instance.bfdNewDog.BuyDog(),
            width: 440, height: 112, icon: "NewCat");
        var price = Kit.Card(170, 76, radius: 38).At(298, 0).Holding(Kit.Label(140, 66, 46).With(new ShowDogCost()));
        var offer = new Node("Offer", buy.Holding(price).At(-52, 0),
                Kit.Text(Game.rowIds.UI_GotAllCats, 600, 110, color: Palette.Teal).As(out var complete))
            .With(new DisableIfAllDogs { toEnable = [buy], toDisable = [complete] });
        var closer = new PopCloser();
        var window = Kit.Window("PetAlbum", 960, 1620, Game.rowIds.UI_Album_Name, closer.Close,
            CatInfoWindow.Build().At(0, 440),
            Pager.Viewport("PetPages", 952, 750, () => CatLogPage.Build(slot => slot.OnClick()), out CatLogPage[] pages)
                .At(0, -232),
            Kit.Dots(CatLogPage.PageLimit).At(0, -620).As(out var dots),
            Kit.Label(200, 80, 60).Named("PetCount").At(-330, -712).Its(out Label count),
            offer.At(100, -708));
        return window.At(0, -74).With(closer).With(new CatLogWindow
        {
            pages = pages, PageCircles = dots, CatCountLabel = count, offer = offer,
        });
    }

    public void ChangePage(int PagesToMove)
    {
        // Each page is drawn after its move, since DrawItems picks the pets by CurrentPage.
        foreach (var page in pages)
        {
            page.ForceToPage(PagesToMove);
            page.DrawItems();
        }
    }

    public void CleanPageCounters() => PageCircles.ShowCount(CatLogPage.PageLimit);

    public void UpdatePageCounter(int Page)
    {
        Log.Warning($"Page :{Page}");
        PageCircles.ShowPage(Page);
    }

    protected override void OnEnable()
    {
        CatCountLabel?.Text = $"{CatManager.UnlockedCats.Count}/{CatManager.MaxCats}";
        // Read before the pages draw, since drawing the newest pet resets the key to -1. The clamp
        // turns -1 into 0, keeps 7 and cuts 150 to 100, so 0 is also the result when there is no
        // new pet.
        dogITTBFD = Math.Clamp(Prefs.GetInt(NewestKey, -1), 0, 100);
        // The marker stands by the newest pet for one opening only.
        foreach (var page in pages) page.newDogBFDUI.SetActive(false);
        ChangePage(-CatLogPage.mainPage);
        if (Prefs.HasKey(NewestKey)) Log.Warning($"DogPlace :{Prefs.GetInt(NewestKey)}");
        // Assigned rather than added, so that reopening the album replaces the handler and does
        // not stack a second one.
        CatLogPage.PageChanged = UpdatePageCounter;
        CleanPageCounters();
        pages[0].ForceToPage(99);
        pages[0].ForceToPage(0);
        foreach (var page in pages) page.DrawItems();
        Log.Info($"{dogITTBFD} ___ {ActivePet.instance.GetDog()}");
        CanvasManager.instance.EnableCatInfo(RoomPet.Id);
    }
}
