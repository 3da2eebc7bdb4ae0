/*
 * Builds the attic lamp from a tappable picture and a separate glow behind it, both of which
 * change at a tap.
 */
namespace DadidiZudu;

/// <summary>The lamp on the attic's bookcase goes dark when tapped, and lights up again.</summary>
public static class TableLamp
{
    const string Sheet = "Rooms/Room_0/Lamp/";

    public static Node Build()
    {
        var glow = Kit.Art(Sheet + "glow");
        var lamp = Kit.Art(Sheet + "lit").Named("Lamp").Its(out SpriteView view).With(ScaleTweener.Bounce());
        view.CatchesTaps = true;
        lamp.With(new OnTapChangeSprite
        {
            allSprites = [view.Sprite, Assets.Picture(Sheet + "dark")],
            OnTap = () =>
            {
                // Flips without looking at the picture, so the two match only because both start
                // out lit.
                glow.SetActive(!glow.Active);
                SoundManager.Play(eSoundClips.P_VexbrewClick_01);
            },
        });
        return new Node("TableLamp", glow, lamp).At(-420, 72);
    }
}
