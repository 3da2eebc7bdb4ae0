namespace DadidiZudu;

public static partial class Kit
{
    public const float BodySize = 46, TitleSize = 62;

    static readonly TextLook InkOutline = new(Palette.Ink, 0.12f);

    /// <summary>A label that code fills, through <see cref="ExtensionMethods"/>.UpdateText.</summary>
    public static Node Label(float width, float height, float size = BodySize, TextAlign align = TextAlign.Center,
        Color? color = null) =>
        new Node("Text").Sized(width, height)
            .With(new Label { FontSize = size, Align = align, Color = color ?? Palette.Ink, OwnLook = TextLook.Plain });

    /// <summary>A label that fills itself whenever it is shown and whenever the language changes.</summary>
    public static Node Text(Words words, float width, float height, float size = BodySize, TextAlign align = TextAlign.Center,
        Color? color = null) =>
        Label(width, height, size, align, color).With(new LocalizedText(words.Read));

    /// <summary>Makes a label white with an ink outline, to be read over anything.</summary>
    public static Node Outlined(this Node text, Color? fill = null)
    {
        var label = text.Require<Label>();
        (label.Color, label.OwnLook) = (fill ?? Color.White, InkOutline);
        return text;
    }

    /// <summary>A line for the player to type in.</summary>
    public static Node Field(string name, Words placeholder, float width, int maxLength) => Card(width, 120, Color.White, 34)
        .Named(name)
        .Holding(
            Text(placeholder, width - 60, 90, color: Palette.Ink.WithAlpha(0.35f)).Its(out Label hint),
            Label(width - 60, 90, 54).Its(out Label typed).Holding(Panel(6, 66, Palette.Coral, 3).Hidden().As(out var caret)))
        .With(new TapArea()).With(new TextField(typed, hint, caret) { MaxLength = maxLength });
}
