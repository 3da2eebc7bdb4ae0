/*
 * Builds the boutique's node tree and hands its parts to the BoutiqueWindow component, which runs
 * them afterwards. Build makes the markers first, then the tabs that light them, then the window
 * round both, and attaches the component last. Handlers therefore go through instance at the time
 * of the tap. Markers, tabs and icons are matched by position in Slots, so their orders must stay
 * in step.
 */
namespace DadidiZudu;

public sealed partial class BoutiqueWindow
{
    /// <summary>
    /// Heights are measured from the window's middle, so its edges lie at 820 and -820. The foot
    /// row at -728, with buttons 116 high, ends at -786, which is 34 above the lower edge.
    /// </summary>
    const float Width = 980, Height = 1640, StageY = 425, NameY = 128, ListY = -322, PagerY = -604, FootY = -728;
    static readonly string[] SlotIcons = ["Hat", "Glasses", "Shirt", "Mitten"];

    public static void AddTo(GameScene scene)
    {
        scene.Hub.Boutique = scene.PopUps.Add(Build(scene));
        scene.CareMenu.After.Node.Add(DressButton.Build().At(-375, -370));
    }

    static Node Build(GameScene scene)
    {
        Node[] markers = [.. Slots.Select(Marker)];
        Tab[] tabs = [.. Slots.Select((slot, i) => SlotTab(slot, i, markers[i]))];
        var selector = new TabSelector { FrontWindow = new Node("FrontTab") };
        // Made before the window because the name tag's tap opens it, and added to the pop-ups as
        // an entry of its own.
        var picker = scene.PopUps.Add(PetPicker.Build(), PopUpRank.Detail);
        // The dots are built once for all tabs, so there must be enough for the slot with the
        // longest catalogue.
        var mostPages = Slots.Max(slot => BoutiqueLogPage.PagesFor(BoutiqueManager.Catalogue(slot).Clothes.Count));
        // Buy and Ready stand in the same place, as do the two notices over the list, so only one
        // of each pair should be shown at a time.
        var window = Kit.Window("Boutique", Width, Height, null, scene.PopUps.Back, [
            Kit.Art("Boutique/FittingRoom").At(0, StageY),
            PetAvatarUI.Build(out var figure, "BoutiquePet").At(0, StageY - 200).Scaled(0.72f),
            Kit.Title(Game.rowIds.UI_Boutique).At(0, Height / 2),
            Kit.NameTag("BoutiquePetName", () => scene.PopUps.OpenPopUp(picker), Palette.Coral, out var name).At(0, NameY),
            Arrows("Cat", 262, () => instance.PreviousCat(), () => instance.NextCat()).At(0, NameY),
            .. markers,
            new Node("Tabs", [.. tabs.Select(tab => tab.Node)]).With(selector), selector.FrontWindow,
            Pager.Viewport("Wearables", Width - 8, 480, BoutiqueLogPage.Build, out BoutiqueLogPage[] pages).At(0, ListY)
                .Its(out UIDragger dragger),
            Notice("SoldOut", "Boutique", Game.rowIds.General_OutOfStock).As(out var soldOut),
            Notice("EmptyWardrobe", "Wardrobe", Game.rowIds.General_NoStuff).As(out var nothingOwned),
            Kit.Dots(mostPages).At(0, PagerY).As(out var dots),
            Arrows("Page", 130, () => dragger.TurnPages(-1), () => dragger.TurnPages(+1)).At(0, PagerY),
            Kit.Tappable("BoutiqueMode", () => instance.ToggleShop(), Kit.Card(350, 116, Palette.Lilac, 36, 12).Holding(
                Kit.Picture(null, 80, 80).At(-118, 0).Its(out Image modeIcon),
                Kit.Label(222, 64, 44).Outlined().At(50, 0).Its(out Label mode))).At(-272, FootY),
            new Node("Sums", Sum("CoinSum", out var coins), Sum("GemSum", out var gems)).At(32, FootY - 4)
                .With(Layout.Column(gap: 8)),
            Kit.Button("BuyOutfit", Game.rowIds.General_Buy, () => instance.Buy(), Palette.Orange, 290, 116).At(302, FootY)
                .As(out var buy),
            Kit.Button("Ready", Game.rowIds.General_Ready, Finish, null, 290, 116).At(302, FootY).As(out var ready)]);
        // The markers go to the named fields by index, so a new order in Slots must be followed
        // here. The coin and gem panels are found as the parents of their labels, which relies on
        // how Sum nests them.
        return window.At(0, -84).With(new Boutique()).With(new BoutiqueWindow
        {
            catName = name.FitsPetName(), dogObj = figure,
            boutiqueType = mode, dresserIcon = modeIcon, shop = Kit.IconSprite("Wardrobe"), house = Kit.IconSprite("Boutique"),
            hatSlot = markers[0].Require<BoutiqueUISelected>(), faceSlot = markers[1].Require<BoutiqueUISelected>(),
            neckSlot = markers[2].Require<BoutiqueUISelected>(), shoesSlot = markers[3].Require<BoutiqueUISelected>(),
            tabs = tabs, tabSelector = selector,
            pagesShop = pages, shopDragger = dragger, PageCircles = dots, noItemsShop = soldOut,
            noItemsOwn = nothingOwned,
            goldTxt = coins, gemsTxt = gems, goldBtn = coins.Node.Parent!, gemsBtn = gems.Node.Parent!, buyBtn = buy,
            readyBtn = ready,
        });

        // In the shop nothing is chosen while this shows, and the pet there is bare: only the wardrobe dresses the pet.
        void Finish()
        {
            if (!instance.isShop) instance.EquipItem();
            scene.PopUps.Back();
        }
    }

    /// <summary>
    /// The first two markers stand on the left and the others on the right, with odd ones 196
    /// lower: marker 0 is at (-352, 535) and marker 3 at (352, 339).
    /// </summary>
    static Node Marker(eBoutiqueTypes slot, int i) =>
        BoutiqueUISelected.Build(slot, SlotIcons[i]).At(i < 2 ? -352 : 352, StageY + 110 - i % 2 * 196);

    /// <summary>A tab shows which of the stage's slots its list dresses, by lighting a frame round that slot.</summary>
    static Tab SlotTab(eBoutiqueTypes slot, int i, Node marker)
    {
        var lit = Kit.Panel(180, 180, Palette.Gold, 56).Named("ChosenSlot");
        // Goes in as the first child, to lie behind the marker's face. At 180 against the face's
        // 148, it shows a rim of 16 on each side.
        marker.Insert(0, lit);
        // The tab passes its position where the marker passes its enum value to the same SetShop,
        // so Slots must keep the order of eBoutiqueTypes.
        var tab = new Tab { button = new Button(() => instance.SetShop(i)), Content = lit, UnSelectedColor = Palette.Cream };
        // Subtracting 1.5 centres four tabs: they stand at -339, -113, 113 and 339, with 30
        // between cards 196 wide.
        Kit.Card(196, 104, radius: 34, lip: 10).Named($"Tab{slot}").At((i - 1.5f) * 226, -4)
            .Holding(Kit.Icon(SlotIcons[i], 80))
            .With(new TapArea()).With(tab.button).With(new ButtonSoundClip { clip = eSoundClips.TAP_SOFT_RR1_POST }).With(tab);
        tab.DisableTab();
        return tab;
    }

    static Node Arrows(string what, float x, Action previous, Action next) => new($"{what}Arrows",
        Kit.IconButton($"Previous{what}", "Left", previous, Palette.Gold, 84).At(-x, 4),
        Kit.IconButton($"Next{what}", "Right", next, Palette.Gold, 84).At(x, 4));

    static Node Notice(string name, string icon, Words words) => Kit.Panel(886, 460).Named(name).At(0, ListY)
        .Holding(Kit.Icon(icon, 190).At(0, 90), Kit.Text(words, 780, 170).At(0, -115));

    /// <summary>
    /// The label must stay a direct child of the panel, since Build takes the label's parent as the
    /// node for the whole sum.
    /// </summary>
    static Node Sum(string name, out Label sum) => Kit.Panel(210, 62, Palette.Glow, 31).Named(name)
        .Holding(Kit.Label(190, 60, 44).Its(out sum));
}
