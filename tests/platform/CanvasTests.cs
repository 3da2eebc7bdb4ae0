/*
 * Checks how taps, drags, typing, text layout and repainting work on small widget trees. The
 * constructor opens an empty scene, then Show puts the widgets on a canvas and runs one frame,
 * after which a test can act on them or measure them. The repainting test goes further and drives
 * a Renderer of its own over bitmaps.
 */
using SkiaSharp;

namespace DadidiZudu.Tests;

public sealed class CanvasTests : GameTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before every one of them, after the
    /// base class has set up the game.
    /// </summary>
    public CanvasTests() => game.Open(() => new Node("Empty"));

    /// <summary>
    /// The group lies over the back button. Switched off but blocking, it swallows the tap, so
    /// nothing is clicked. When it does not block, the tap reaches the back button even though the
    /// group is interactable.
    /// </summary>
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void AGroupTakesSwallowsOrPassesOnATap(bool interactable, bool blocks, string expected)
    {
        var tapped = "";
        Node Button(string name) => new Node(name).Sized(200, 200).With(new TapArea()).With(new Button(() => tapped = name));
        Show(Button("back"),
            new Node("Group", Button("front")).With(new Group { Interactable = interactable, BlocksTaps = blocks }));

        game.TapAt(Middle);
        Assert.Equal(expected, tapped);
    }

    /// <summary>
    /// The button covers the whole slider, so the drag starts on it. From the middle, 100 of 400
    /// units add a quarter: 0.5 becomes 0.75, and the release must not count as a click.
    /// </summary>
    [Fact]
    public void ADragThatStartsOnAButtonMovesTheSliderAndIsNoClick()
    {
        var (slider, clicks) = (new Slider(), 0);
        Show(new Node("Slider", new Node("Knob").Sized(400, 100).With(new TapArea()).With(new Button(() => clicks++)))
            .Sized(400, 100).With(slider));

        game.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.Equal((0.75f, 0), (MathF.Round(slider.Value, 2), clicks));
    }

    /// <summary>
    /// The release that follows the cancelled press must do nothing, so the single click comes from
    /// the fresh tap alone.
    /// </summary>
    [Fact]
    public void APressThatLosesTheWindowIsLetGoAndClicksNothing()
    {
        var clicks = 0;
        Show(new Node("Button").Sized(200, 200).With(new TapArea()).With(new Button(() => clicks++)));

        game.Press(Middle).Stage.Input.Cancel();
        game.Frame();
        Assert.False(Pointer.Held);
        game.Release().TapAt(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFieldTakesTypedComposedAndPastedTextByWholeCharacters()
    {
        Show(Kit.Field("Name", Words.Fixed("?"), 600, maxLength: 5).Its(out TextField field));
        // Backspace removes the cat face whole, though it is two UTF-16 units. Composed text shows
        // in the label but is not yet part of the field's Text.
        game.Tap("Name").Type("a😺").PressKey(Key.Backspace).Stage.Input.Compose("ねこ");
        game.Frame();
        Assert.Equal(("a", "aねこ"), (field.Text, field.Label.Text));

        game.Device.Clipboard = "\nน้<b>and much more";
        game.Type("猫").PressKey(Key.Paste);
        // The line break is dropped and the paste cut at five characters. The Thai letter and its
        // tone mark count as one, so six UTF-16 units fit.
        Assert.Equal("a猫น้<b", field.Text);
    }

    [Fact]
    public void AFieldsHintGivesWayToTheCaretWhileItHasTheKeyboard()
    {
        Show(Kit.Field("Name", Words.Fixed("Type here"), 600, maxLength: 5).Its(out TextField field));
        Assert.True(field.Placeholder.Enabled);
        game.Tap("Name");
        Assert.False(field.Placeholder.Enabled);
        game.PressKey(Key.Enter);
        Assert.True(field.Placeholder.Enabled);
    }

    /// <summary>
    /// The long German word offers no place to break and cannot shrink enough, so Fits must be
    /// false, yet its width still stays within the box.
    /// </summary>
    [Theory]
    [InlineData("It fell in my soup. I have decided that finders are keepers.", true)]
    [InlineData("มันตกลงไปในซุปของฉันและฉันตัดสินใจแล้วว่าใครเจอคนนั้นได้", true)]
    [InlineData("スープに落ちてきたので、見つけた者のものということにしました。", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänswitwenrente", false)]
    public void TextWrapsAndShrinksInEveryScriptAndSaysWhenItCannot(string text, bool fits)
    {
        Show(Kit.Text(Words.Fixed(text), 400, 170).Its(out Label label));

        Assert.Equal((fits, false), (label.Fits, label.LacksGlyphs));
        Assert.InRange(label.Extent.X, 200, 401);
    }

    /// <summary>
    /// Sizes are relative to the label's 40: -20 gives half the width, while +20 makes two of four
    /// letters 1.5 times as wide, and (1.5 + 1) / 2 is 1.25.
    /// </summary>
    [Theory]
    [InlineData("<size=-20>MMMM</size>", 0.5f)]
    [InlineData("<size=+20>MM</size>MM", 1.25f)]
    [InlineData("<size=-20><sprite=37></size>", 0.5f)]
    public void ASizeTagScalesWhatItHoldsFromTheLabelsSize(string text, float share)
    {
        var plain = text.Replace("<size=-20>", "").Replace("<size=+20>", "").Replace("</size>", "");
        Show(Kit.Label(1000, 200, 40).Its(out Label label), Kit.Label(1000, 200, 40).Its(out Label sized));
        (label.Text, sized.Text) = (plain, text);

        Assert.Equal(share * label.Extent.X, sized.Extent.X, 0.05f * label.Extent.X);
    }

    /// <summary>
    /// The same bitmap is patched after each change and finally compared with one painted afresh.
    /// The empty first change stands for the first draw, when everything is new.
    /// </summary>
    [Fact]
    public void RepaintingOnlyWhatChangedGivesTheSamePictureAndAStillFrameNone()
    {
        Show(Kit.Card(600, 600).As(out var card), Kit.Icon("Coin").As(out var coin),
            Kit.Label(400, 80).At(0, 400).Its(out Label label));
        using var renderer = new Renderer();
        using var patched = new SKBitmap(270, 480);
        using var fresh = new SKBitmap(270, 480);
        Action[] changes =
        [
            () => { }, () => coin.X = 400, () => label.Text = "Mew", () => card.Parent!.Add(card.At(300, 0)),
            () => label.Node.Hidden(),
        ];
        foreach (var change in changes)
        {
            change();
            Assert.False(Draw(patched).IsEmpty);
            Draw(patched);
        }

        // With nothing changed there is nothing to paint, so Invalidate is needed before the fresh
        // bitmap can receive the whole picture.
        Assert.True(Draw(patched).IsEmpty);
        renderer.Invalidate();
        Draw(fresh);
        Assert.InRange(fresh.Bytes.Zip(patched.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 40);

        // Prepare has to run before Changed is read. The target is not cleared, so pixels outside
        // the patches stay from earlier draws.
        Rect Draw(SKBitmap target)
        {
            using var canvas = new SKCanvas(target);
            var changed = renderer.Prepare(game.Stage, target.Width, target.Height);
            foreach (var patch in renderer.Changed) renderer.Paint(canvas, patch);
            return changed;
        }
    }

    void Show(params Node[] widgets)
    {
        Scenes.Root.Add(Node.Canvas("Canvas", 0, widgets));
        game.Frame();
    }
}
