namespace DadidiZudu;

/// <summary>What the gem dog's four games share.</summary>
public static class Arcade
{
    const string Art = "MiniGames/Arcade/";

    /// <summary>0 or 1, changing four times a second.</summary>
    public static int Flip => (int)(Clock.Time * 4) % 2;

    extension(Node node)
    {
        /// <summary>The local position in units of its field, which is placed and scaled to suit the screen.</summary>
        public Vector2 OnField
        {
            get => node.LocalPosition / Camera.ArtPerWorldUnit;
            set => node.LocalPosition = value * Camera.ArtPerWorldUnit;
        }
    }

    public static Node Marker(string name, float x, float y) => new(name) { OnField = new(x, y) };

    public static List<Sprite?> Frames(string sheet, params string[] ids) =>
        [.. ids.Select(id => Assets.Picture($"{sheet}/{id}"))];

    public static List<Sprite?> DogFrames(params string[] ids) => Frames(Art + "Dog", ids);

    public static Node Dog(string frame, out SpriteView view) => Kit.Art($"{Art}Dog/{frame}").Named("Dog").Its(out view);

    public static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");

    /// <summary>Both prizes, one over the other.</summary>
    public static Node Prizes(out Node coin, out Node bone) => new("Prize", Part("coin").As(out coin), Part("bone").As(out bone));

    public static ParticleEmitter Dust(Color tint) => new(Assets.Picture(Art + "Parts/puff"))
    {
        Life = (0.3f, 0.55f), Speed = (120, 340), Direction = (10, 170), Drag = 3, Spread = new(50, 8), Tints = [tint],
    };
}
