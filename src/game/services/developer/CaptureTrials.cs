/*
 * Holds two trial components for screen captures. TestScreenShot cuts a pixel area out of a
 * picture and shows it on its own node, while ScreenTakerExample asks for captures by key and
 * shows each when the callback brings it.
 */
namespace DadidiZudu;

public sealed class TestScreenShot : Component
{
    public static TestScreenShot? instance { get; set; }

    /// <param name="area">In pixels from the picture's lower left corner.</param>
    public void ApplyTexture(Snapshot texture, Rect area)
    {
        // Moves the origin from the corner to the middle: in a 200 by 100 picture, an area at 50,
        // 20 starts at -50, -30.
        var window = area with { X = area.X - texture.Width / 2f, Y = area.Y - texture.Height / 2f };
        // Shifting by the window's centre brings the cut piece back to the sprite's own middle.
        Node.Require<SpriteView>().Sprite =
            Sprite.Compose("Cutting",
                [(texture.Sprite.Cropped(window), Matrix3x2.CreateTranslation(-window.Center), Color.White)]);
    }
}

/// <summary>Space captures a rectangle, and P the whole screen.</summary>
public sealed class ScreenTakerExample : Component
{
    public required Node rect;
    public required Image exampleMaterial;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Space)) ScreenTaker.instance.CaptureRect(rect, picture => Show(picture, "Rect taken"));
        if (Keyboard.Pressed(Key.P)) ScreenTaker.instance.CaptureScreen(picture => Show(picture, "screen taken"));
    }

    void Show(Snapshot picture, string note)
    {
        Log.Info(note);
        exampleMaterial.Sprite = picture.Sprite;
    }
}
