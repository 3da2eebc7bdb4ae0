using System.Text.Json;

namespace DadidiZudu.Platform;

/// <summary>Assets by resource path. A path that names nothing gives null.</summary>
public static class Assets
{
    static readonly JsonSerializerOptions DataFormat = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    static AssetCatalog Catalog => Stage.Current.Catalog;

    /// <summary>A registered asset, a picture or a sound. It is made once and then shared.</summary>
    public static T? Load<T>(string path) where T : class => Catalog.Load<T>(path);

    /// <summary>A picture that must be there: a missing one is logged as an error.</summary>
    public static Sprite? Picture(string path)
    {
        var sprite = Load<Sprite>(path);
        if (sprite is null) Log.Error($"There is no picture {path}.");
        return sprite;
    }

    /// <summary>The pictures of a folder, or the outermost named groups of the sheet of that name.</summary>
    public static IReadOnlyList<Sprite> PicturesIn(string path) =>
        Catalog.Make<IReadOnlyList<Sprite>>(path) ?? Catalog.Content.PicturesIn(path);

    /// <summary>Builds a fresh object from its template. It comes alive when it is added to the scene.</summary>
    public static Node? Instantiate(string path) => Catalog.Make<Node>(path);

    /// <summary>Reads the content file at the path + ".json".</summary>
    public static T Data<T>(string path) where T : class =>
        Catalog.Cached(path, () => JsonSerializer.Deserialize<T>(Catalog.Content.ReadText(path + ".json") ?? "null", DataFormat))
        ?? throw new InvalidOperationException($"There is no data file {path}.");

    /// <summary>
    /// Says how to make the assets whose paths match. Each * matches part of one name and is handed to the maker.
    /// </summary>
    public static void Register<T>(string pattern, Func<string[], T?> make) where T : class => Catalog.Register(pattern, make);

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, _ => build());

    /// <summary>Lets many paths show one drawing: {0}, {1}, … in the target stand for the pattern's stars.</summary>
    public static void AliasPicture(string pattern, string target) =>
        Register(pattern, stars => Load<Sprite>(string.Format(System.Globalization.CultureInfo.InvariantCulture, target, stars)));

    /// <summary>Forgets one asset; the next load makes it anew.</summary>
    public static void Unload(object asset) => Catalog.Forget(asset);

    /// <summary>
    /// Frees the memory of pictures that are not on the stage, and of tunes that are not playing and were not asked for since
    /// the last time. Both come back when wanted.
    /// </summary>
    public static void UnloadUnused() => Catalog.UnloadUnused();
}
