namespace DadidiZudu;

/// <summary>The template of one pet's memento: a backdrop, and the pet among its things. Its file has y down.</summary>
public sealed record MementoPicture(string Backdrop, MementoPicture.Figure[] Figures)
{
    public static readonly Vector2 Size = new(800, 600);

    /// <summary>A picture by its path, standing on that point, that tall.</summary>
    public sealed record Figure(string Picture, float X, float Y, float Height, float Turn);

    public static void Register() => Assets.Register("Prefabs/Mementos/Memento_*", path =>
        Assets.Data<MementoPicture[]>("Prefabs/Mementos/pictures").ElementAtOrDefault(PetPictures.Number(path[0])));

    public Node Instantiate() => new Node("Memento", Kit.Art(Backdrop).At(0, 40)).Holding(Figures.Select(Place)).Sized(Size)
        .With(new Mask(8));

    static Node Place(Figure figure)
    {
        var sprite = Assets.Picture(figure.Picture);
        var width = figure.Height * (sprite is null ? 1 : sprite.Bounds.Width / sprite.Bounds.Height);
        return Kit.Picture(sprite, width, figure.Height).At(figure.X, figure.Height / 2 - figure.Y).Turned(figure.Turn);
    }
}
