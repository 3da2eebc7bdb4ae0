/*
 * Builds the album's window: a white print with photo and line, a share button, two rows of three
 * slots to a page, dots and arrows. The arrows' handler captures the album variable, which is set
 * only in the return statement, so it must not run before Build ends.
 */
namespace DadidiZudu;

public sealed partial class CatMomentLogWindow
{
    /// <summary>
    /// The number of dots made. At six slots a page, two pages hold 12 moments.
    /// </summary>
    const int MostPages = 2;
    const float PhotoWidth = 820, PhotoHeight = PhotoWidth * MomentScript.Aspect;

    public static Node Build(Action onClose)
    {
        CatMomentLogWindow? album = null;
        var print = Kit.Card(870, 880, Color.White, 24).Named("AlbumPrint").At(0, 272).Holding(
            Kit.Panel(PhotoWidth, PhotoHeight, radius: 0).At(0, 108).Holding(
                Kit.Picture(null, PhotoWidth, PhotoHeight).Named("AlbumPhoto").Its(out Image photo)),
            Kit.Label(800, 220, 40, TextAlign.Left).Named("AlbumLine").At(0, -316).Its(out Label line));
        // The button lies over the print, whose height runs from -168 to 712 about the window's
        // centre, so it is hidden while the print is shared.
        var share = Kit.IconButton("ShareMoment", "Camera", null, Palette.Blue).At(360, 150);
        share.Shares(eTheftTypes.Moment, print, hiding: share);
        var window = Kit.Window("MomentAlbum", 960, 1600, Game.rowIds.UI_Moments, onClose,
            print,
            share,
            Pager.Viewport("MomentPages", 952, 440, CatMomentLogPage.Build, out CatMomentLogPage[] pages)
                .At(0, -404).Its(out UIDragger dragger),
            Kit.Dots(MostPages).At(0, -655).As(out var dots),
            Pager.Arrows(step => album!.ChangePage(step)).At(0, -695));
        return window.At(0, -70).With(album = new()
        {
            pages = pages,
            dragger = dragger,
            backgroundImage = photo,
            PageCircles = dots,
            shareButton = share,
            momentDescriptionText = line,
            portraitColor = Color.Hex("#c3b1bf"),
            itemColor = Color.Hex("#cfc0c9"),
        });
    }
}
