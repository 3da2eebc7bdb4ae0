namespace DadidiZudu;

public static partial class Kit
{
    /// <summary>
    /// A hidden window that pops open with a sound when it is shown. The title sits across its upper edge, so keep the top
    /// 90 units free. Without <paramref name="onClose"/> it has no close button.
    /// </summary>
    public static Node Window(string name, float width, float height, Words? title, Action? onClose,
        params IEnumerable<Node> content)
    {
        var window = Card(width, height, radius: 64, lip: 16).Named(name).Hidden().Holding(content)
            .With(new TapArea()).With(ScaleTweener.Pop()).With(new OnEnablePlaySound { clip = eSoundClips.Pop_Open });
        if (title is { } words) window.Add(Title(words, Math.Min(600, width - 260)).At(0, height / 2));
        if (onClose is not null) window.Add(CloseButton(onClose).At(width / 2 - 44, height / 2 - 20));
        return window;
    }

    public static Node Title(Words words, float width = 520, Color? color = null) =>
        Card(width, 116, color ?? Palette.Teal, 58, ButtonLip).Named("Title")
            .Holding(Text(words, width - 70, 100, TitleSize).Outlined());

    /// <summary>A title that code fills.</summary>
    public static Node Title(out Label label, float width = 600, float lip = ButtonLip) =>
        Card(width, 116, Palette.Teal, 58, lip).Named("Title")
            .Holding(Label(width - 70, 100, TitleSize).Outlined().Its(out label));

    /// <summary>The mascot, to sit on a window's upper edge.</summary>
    public static Node WindowCat(string pose) =>
        new Node("WindowCat").Scaled(0.55f).With(new SpriteView(PetPictures.Pose(0, 0, pose)));

    const string Token = "PageIndexToken";

    /// <summary>
    /// A row of page dots, its children, with the mark of the page in view on the first; hide those that are not needed and
    /// the rest close up.
    /// </summary>
    public static Node Dots(int count)
    {
        var dots = new Node("Dots", Enumerable.Range(0, count).Select(_ => Disc(28, Palette.Wood.WithAlpha(0.35f))))
            .With(Layout.Row(gap: 14));
        if (count > 0) dots.Children[0].Add(Disc(36, Palette.Teal).Named(Token));
        return dots;
    }

    /// <summary>Shows that many of the kit's dots, one for a lone page too.</summary>
    public static void ShowCount(this Node dots, int count)
    {
        foreach (var (i, dot) in dots.Children.Index()) dot.SetActive(i < count);
    }

    /// <summary>The mark that stands on the dot of the page in view, among the <see cref="Dots"/>.</summary>
    public static Node PageIndexToken(this Node dots)
    {
        foreach (var dot in dots.Children)
            foreach (var mark in dot.Children)
                if (mark.Name == Token) return mark;
        throw new InvalidOperationException($"{dots.Path} has no dots.");
    }

    /// <summary>Puts the mark on the dot of that page; with no dot for the page, the mark hides.</summary>
    public static void ShowPage(this Node dots, int page)
    {
        var token = dots.PageIndexToken();
        if (page < 0 || page >= dots.Children.Count)
        {
            token.SetActive(false);
            return;
        }

        dots.Children[page].Add(token).At(0, 0);
        token.SetActive(true);
    }
}
