/*
 * Puts the item log's window together and connects its parts to the component that runs them. The
 * pictures, labels, pages and dragger are made first and caught in locals, then given to the new
 * ItemLogWindow.
 */
namespace DadidiZudu;

public sealed partial class ItemLogWindow
{
    public static Node Build(Action onClose)
    {
        // The dots are built once for the largest room, 116 items, and CleanPageCounters then
        // shows as many as the room on view needs.
        var mostPages = Pager.PagesFor(ItemManager.RoomItemLimit.Max(), ItemLogPage.totalSlots);
        // The arrows need the log before it exists, so their lambda reads this variable when
        // tapped, by which time the end of the method has set it.
        ItemLogWindow? log = null;
        var window = Kit.Window("ItemLog", 960, 1440, Game.rowIds.UI_Items, onClose,
            Kit.Panel(860, 430).At(0, 405).Holding(
                Kit.Disc(300, Palette.Glow).At(-258, 0)
                    .Holding(Kit.Picture(null, 236, 236).Named("SelectedItem").Its(out Image item)),
                Kit.Picture(null, 140, 140).Named("GiverPortrait").At(165, 120).Its(out Image avatar),
                Kit.Label(490, 220, 40, TextAlign.Left).Named("ItemLine").At(165, -86).Its(out Label line)),
            Pager.Viewport("ItemPages", 952, 700, ItemLogPage.Build, out ItemLogPage[] pages)
                .At(0, -185).Its(out UIDragger dragger),
            Kit.Dots(mostPages).At(0, -572).As(out var dots),
            Kit.Label(400, 70, 52).Named("ItemCount").At(0, -645).Its(out Label count),
            Pager.Arrows(step => log!.ChangePage(step)).At(0, -612));
        return window.At(0, -50).With(log = new()
        {
            pages = pages,
            deselectingSlot = pages[0].slots[0],
            dragger = dragger,
            PageCircles = dots,
            SelectedItemImage = item,
            ToonAvatar = avatar,
            DescriptionLabel = line,
            ItemCountLabel = count,
            defaultCharacterPortrait = Assets.Picture("Portraits/DadidiZudu/Character_Portraits/Portrait_Blank"),
        });
    }
}
