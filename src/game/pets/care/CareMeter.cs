/*
 * Draws a progress bar that eases towards the last share it was given: Show stores the target, and
 * OnLateFrame moves the shown value after it and resizes the fill.
 */
namespace DadidiZudu;

/// <summary>How far a care game has come.</summary>
public sealed class CareMeter(Node fill) : Component
{
    const float Width = 520, Height = 44, Quickness = 12;

    float shown, wanted;

    public static Node Build(eCatInteraction care, Color color, out CareMeter meter)
    {
        var fill = new Node("Fill").With(new Box { Color = color, Radius = Height / 2 });
        var icon = new Node("Icon").Sized(130, 130).At(-Width / 2 - 50, 4).With(new Image(CatMood.IconOf(care)));
        var track = new Node("Track").Sized(Width, Height).With(new Box { Color = Palette.Sand, Radius = Height / 2 });
        return new Node("CareMeter", track, fill, icon).Sized(Width + 36, Height + 32)
            .With(new Box { Color = Palette.Cream, Radius = Height, RimWidth = 7, RimColor = Palette.Ink, Lip = 10 })
            .With(new CareMeter(fill), out meter);
    }

    public void Show(float share, bool atOnce = false)
    {
        wanted = share;
        if (atOnce) shown = share;
    }

    protected override void OnLateFrame()
    {
        shown = Maths.Lerp(shown, wanted, Quickness * Clock.Delta);
        // The fill starts as wide as it is high, so a share of 0 is a 44 by 44 disc. A share of
        // 0.5 gives a width of 282 and an x of -119, which keeps the left end on the track's.
        var width = Maths.Lerp(Height, Width, shown);
        fill.Sized(width, Height).At((width - Width) / 2, 0);
    }
}
