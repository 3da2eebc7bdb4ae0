/*
 * Steps a puppet through skins by key. The first frame collects the parts to dress, and each step
 * moves skinItterator and runs ShowSkin, which loads that skin's sprites into textureDict and
 * matches them to the parts by name. Register must have run before, as it supplies the sprites
 * behind the folder paths.
 */
namespace DadidiZudu;

/// <summary>A skin viewer: the left and right keys step the puppet below it through the skins.</summary>
public sealed class TestingResourceLoad : Component
{
    static readonly string[] allStrings =
        ["HangComponent", "HuntComponent", "IdleComponent", "LickComponent", "RestComponent", "SleepComponent",
            "Stand2PawsComponent"];

    public required IReadOnlyList<Color> totalSkins, eyeSkinColor;
    public IReadOnlyList<PetData> catDataSerializableObjects = [];
    public int skinItterator;

    readonly Dictionary<string, Sprite> textureDict = [];
    List<SpriteView> catRenderers = [];
    List<SpriteMesh> catDeformers = [];
    bool changed;

    /// <summary>Every pose of a cat is made of the same parts, so the home cats' skins stand behind all of its folders.</summary>
    public static void Register() => Assets.Register<IReadOnlyList<Sprite>>("AnimationSprites/Cat_*/*Component", path =>
    [
        .. Assets.PicturesIn(PetLook.SkinPath(0, PetPictures.Number(path[0])))
            .Select(part => Sprite.Compose($"Cat{path[0]}_{part.Name}", [(part, Matrix3x2.Identity, Color.White)])),
    ]);

    public void SetCatDataSerializableObjectColors()
    {
        // Both colour lists need an entry for each pet, or the index throws.
        foreach (var (i, pet) in catDataSerializableObjects.Index())
            (pet.mouthColor, pet.eyesColor, pet.UniqueID) = (totalSkins[i], eyeSkinColor[i], i);
    }

    protected override void OnFirstFrame()
    {
        catRenderers = [.. Node.All<SpriteView>().Where(part => !Is(part, "tounge"))];
        // Mouth meshes are left out because a mouth is only tinted and keeps its sprite.
        catDeformers = [.. Node.All<SpriteMesh>().Where(part => !Is(part, "tounge") && !Is(part, "mouth"))];
        ShowSkin();
    }

    protected override void OnFrame()
    {
        // Both keys together cancel out to 0, which counts as released.
        var axis = Down(Key.Right) - Down(Key.Left);
        if (axis != 0 && !changed)
        {
            skinItterator = Maths.Wrap(skinItterator + axis, totalSkins.Count);
            ShowSkin();
        }

        // Remembers that a key is down, so holding it makes one step and the next needs a release.
        changed = axis != 0;

        static int Down(Key key) => Keyboard.Held(key) || Keyboard.Pressed(key) ? 1 : 0;
    }

    static bool Is(Graphic part, string word) => part.Node.Name.Contains(word);

    void ShowSkin()
    {
        // Must be emptied first: TryAdd keeps what is there, so the last skin's sprites would win.
        textureDict.Clear();
        // Skin 7 reads from Cat_007. The key is the sprite's name after its first underscore, in
        // lower case, so Cat7_Head becomes head. When several folders hold the same part, the
        // first in allStrings wins.
        foreach (var sprite in allStrings.SelectMany(folder =>
            Assets.PicturesIn($"AnimationSprites/Cat_{skinItterator:D3}/{folder}")))
            textureDict.TryAdd(sprite.Name[(sprite.Name.IndexOf('_') + 1)..].ToLowerInvariant(), sprite);

        foreach (var part in catRenderers)
        {
            if (Is(part, "mouth"))
            {
                part.Color = totalSkins[skinItterator];
                continue;
            }

            if (Is(part, "eye")) part.Color = eyeSkinColor[skinItterator];
            // A part with no sprite of its name keeps the one it has.
            part.Sprite = SpriteFor(part) ?? part.Sprite;
        }

        foreach (var part in catDeformers) part.Sprite = SpriteFor(part) ?? part.Sprite;
    }

    /// <summary>
    /// Lower case here matches the lower-case keys, so the case of node names does not matter.
    /// </summary>
    Sprite? SpriteFor(Graphic part) => textureDict.GetValueOrDefault(part.Node.Name.ToLowerInvariant());
}
