/*
 * Draws a tail as a bent mesh, then reads the captured screen to see where the fur went.
 */
using SkiaSharp;

namespace DadidiZudu.Tests;

public sealed class SpriteMeshTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void ThePictureIsDrawnWhereItIsBentTo(float bend)
    {
        var mesh = new SpriteMesh { Root = new(100, 60), Bend = bend };
        game.Open(() => new Node("Tail").With(mesh));
        mesh.Sprite = Assets.Picture(PetLook.SkinPath(0, 0) + "/tail");
        using var picture = SKBitmap.Decode(Screen.Capture().EncodePng());
        // The node's origin is at pixel (540, 960) and pixel rows run downwards, so the tip (212,
        // 190) is read at (752, 770).
        bool IsFur(Vector2 point) => picture.GetPixel(540 + (int)point.X, 960 - (int)point.Y).Red > 200;

        var tip = new Vector2(212, 190);
        Assert.True(IsFur(mesh.Root) && IsFur(mesh.Deform(tip)) && mesh.Bounds.Contains(mesh.Deform(tip)));
        Assert.Equal(bend == 0, IsFur(tip));
    }
}
