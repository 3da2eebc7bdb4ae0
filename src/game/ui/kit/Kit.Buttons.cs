namespace DadidiZudu;

public static partial class Kit
{
    const float ButtonLip = 14, SmallestTarget = 110;

    /// <summary>Makes any face a button: it sinks under the finger, sounds, and greys while it is not interactable.</summary>
    public static Node Tappable(string name, Action? onTap, Node face, eSoundClips? sound = eSoundClips.TAP_SOFT_RR1_POST)
    {
        var button = new AnimatedButton();
        var press = new Clip(0.28f).Scale(face, (0, 1), (0.06f, 0.9f), (0.18f, 1.04f), (0.28f, 1))
            .Y(face, (0, 0), (0.06f, -8), (0.2f, 0));
        button.onClick += onTap;
        var node = new Node(name, face).Sized(face.Size)
            .With(new ButtonTarget())
            .With(new Animator().State("Rest", new(0)).State("Pressed", press, then: "Rest")
                .OnTrigger(AnimatedButton.PressedTrigger, "Pressed"))
            .With(button).With(new DimWhenOff(button, face));
        return sound is { } clip ? node.With(new SubscribeSoundClip { clip = clip }) : node;
    }

    /// <summary>A button with a word on it, and perhaps an icon before that; green unless told otherwise.</summary>
    public static Node Button(string name, Words words, Action? onTap, Color? color = null, float width = 340,
        float height = 124, string? icon = null)
    {
        var iconRoom = icon is null ? 0 : height * 0.72f;
        var face = Face(width, height, color ?? Palette.Green)
            .Holding(Text(words, width - 44 - iconRoom, height - 16, 50).Outlined().At(iconRoom / 2, 0));
        if (icon is not null) face.Add(Icon(icon, height * 0.62f).At(20 + (iconRoom - width) / 2, 0));
        return Tappable(name, onTap, face);
    }

    /// <summary>A square button with an icon; cream unless told otherwise.</summary>
    public static Node IconButton(string name, string icon, Action? onTap, Color? color = null, float size = 112) =>
        Tappable(name, onTap, Face(size, size - 8, color ?? Palette.Cream).Holding(Icon(icon, size * 0.62f)));

    /// <summary>An icon with its word across the lower edge, as in the pet's menu.</summary>
    public static Node TileButton(string name, string icon, Words words, Action? onTap, Color? color = null, float width = 184) =>
        Tappable(name, onTap, Face(width, 152, color ?? Palette.Cream).Holding(
            Icon(icon, 104).At(0, 12),
            Text(words, width + 30, 56, 42).Outlined().At(0, -76)));

    /// <summary>The gold arrow that turns a page.</summary>
    public static Node ArrowButton(string name, bool left, Action? onTap) =>
        IconButton(name, left ? "Left" : "Right", onTap, Palette.Gold, 120);

    /// <summary>A window's close button. One that does just what the back key does is wired to it by <see cref="CloseBackBTN"/>.</summary>
    public static Node CloseButton(Action onTap)
    {
        var isBackKey = onTap.Target is PopUpManager && onTap.Method.Name == nameof(PopUpManager.Back);
        var button = Tappable("Close", isBackKey ? null : onTap,
            Card(104, 104, Palette.Coral, 52, ButtonLip).Holding(Icon("Cross", 52)), eSoundClips.Pop_Close);
        return isBackKey ? button.With(new CloseBackBTN()) : button;
    }

    /// <summary>A pet's name, as a button.</summary>
    public static Node NameTag(string name, Action onTap, Color color, out Label label) =>
        Tappable(name, onTap, Card(380, 80, color, lip: 8).Holding(Label(330, 68).Outlined().Its(out label)));

    /// <summary>An on-off switch.</summary>
    public static Node Switch(string name, Action<bool> onChange)
    {
        var toggle = new Toggle();
        toggle.Changed += onChange;
        toggle.Changed += _ => SoundManager.Play(eSoundClips.TAP_POP_RR2_POST);
        return Card(160, 84, radius: 42).Named(name).Its(out Box track)
            .Holding(Card(64, 64, radius: 32).As(out var knob))
            .With(new ButtonTarget()).With(toggle).With(new SwitchView(toggle, track, knob));
    }

    public static Node Slider(string name, float width, Action<float> onChange)
    {
        var slider = new Slider();
        slider.Changed += onChange;
        return new Node(name,
                Card(width, 36, Palette.Mist),
                Card(width, 36, Palette.Teal).As(out var filled),
                Card(72, 72, Palette.Gold, 36, 8).As(out var knob))
            .Sized(width, 80).With(new ButtonTarget()).With(slider).With(new SliderView(slider, filled, knob));
    }

    static Node Face(float width, float height, Color color) =>
        Card(width, height, color, Math.Min(40, height * 0.3f), ButtonLip).Named("Face");

    // A little larger than it looks, and never too small for a finger.
    sealed class ButtonTarget : TapArea
    {
        public override Rect Bounds => Rect.Around(Offset, Vector2.Max(Node.Size + new Vector2(16), new(SmallestTarget)));
    }
}
