namespace DadidiZudu;

/// <summary>
/// The one set of parts that every screen is made of. Each call gives a node, to be placed with
/// <see cref="Node.At(float, float)"/>; <see cref="Node.Its{T}"/> hands out its label, image or button.
/// </summary>
public static partial class Kit
{
    public const float RimWidth = 8;

    /// <summary>A picture of content/UI/Icons, fitted to a square.</summary>
    public static Node Icon(string name, float size = 80) => Picture(IconSprite(name), size, size).Named($"{name}Icon");

    public static Sprite? IconSprite(string name) => Assets.Picture($"UI/Icons/{name}");

    /// <summary>A picture fitted to a rectangle.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node("Picture").Sized(width, height).With(new Image(sprite));

    /// <summary>A picture at its own size, standing on its own origin.</summary>
    public static Node Art(string path) =>
        new Node(path[(path.LastIndexOf('/') + 1)..]).With(new SpriteView(Assets.Picture(path)));

    /// <summary>A flat, rounded patch within a window; sand unless told otherwise.</summary>
    public static Node Panel(float width, float height, Color? color = null, float radius = 40) =>
        new Node("Panel").Sized(width, height).With(new Box { Color = color ?? Palette.Sand, Radius = radius });

    /// <summary>An inked slab that stands out from whatever is behind it; cream unless told otherwise.</summary>
    public static Node Card(float width, float height, Color? color = null, float radius = 40, float lip = 0) =>
        new Node("Card").Sized(width, height)
            .With(new Box
            {
                Color = color ?? Palette.Cream, Radius = radius, RimColor = Palette.Ink, RimWidth = RimWidth, Lip = lip,
            });

    /// <summary>One colour over the whole screen.</summary>
    public static Node Backdrop(Color color) => Panel(Screen.Width, Screen.Height, color, 0);

    public static Node Disc(float size, Color color) => Panel(size, size, color, size / 2).Named("Disc");

    /// <summary>A square of a grid, with a picture in it. Its box takes the colours of selected and locked.</summary>
    public static Node Slot(string name, Action? onTap, float width = 200, float height = 210) => Tappable(name, onTap,
        Panel(width, height, radius: 34).Holding(Picture(null, width - 44, height - 44)), eSoundClips.TAP_POP_RR1_POST);

    /// <summary>Gives a slot's box the look of being chosen, or takes it away.</summary>
    public static void ShowSelected(this Box slot, bool selected, bool locked = false)
    {
        slot.Color = selected ? Palette.Glow : locked ? Palette.Mist : Palette.Sand;
        (slot.RimColor, slot.RimWidth) = (Palette.Orange, selected ? 10 : 0);
    }

    /// <summary>The throbbing mark that says there is something new here.</summary>
    public static Node Badge(float size = 60) => new Node("Badge",
            Card(size, size, Palette.Coral, size / 2).Holding(Icon("Alert", size * 0.6f)).As(out var mark))
        .With(Animator.Playing(new Clip(1.4f, loop: true).Scale(mark, (0, 1), (0.15f, 1.2f), (0.35f, 0.96f), (0.5f, 1))));

    /// <summary>Draws nothing and swallows every tap on the screen.</summary>
    public static Node Blocker(string name = "Blocker") => new Node(name).Sized(Screen.Size).With(new TapArea());

    /// <summary>Dims the whole screen behind what follows it, fading in, and swallows the taps there.</summary>
    public static Node Veil() => Backdrop(Palette.Veil).Named("Veil").As(out var veil)
        .With(new TapArea()).With(Animator.Playing(new Clip(0.2f).Alpha(veil, (0, 0), (0.2f, 1))));
}
