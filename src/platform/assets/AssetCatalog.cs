/*
 * Finds assets by type and path and keeps what it has made. Load looks in the table first; on a
 * miss Make tries the registered makers, then the content folder is asked, and the result is
 * stored. Calling Make directly bypasses the table, so the maker runs on each call.
 */
using System.Text.RegularExpressions;

namespace DadidiZudu.Platform;

sealed class AssetCatalog(ContentFolder content)
{
    const float ShortestTune = 8;

    readonly List<(Type Kind, string Prefix, Lazy<Regex> Pattern, Func<string[], object?> Make)> makers = [];
    readonly Dictionary<(Type, string), object> loaded = [];

    public ContentFolder Content => content;

    /// <summary>The renderer frees the pictures, once it knows which the next frame shows.</summary>
    public bool SweepWanted { get; set; }

    public void Register<T>(string pattern, Func<string[], T?> make) where T : class =>
        makers.Add(
            (typeof(T), pattern.Split('*')[0], new(() => new($"^{Regex.Escape(pattern).Replace(@"\*", "([^/]*)")}$")), make));

    public T? Load<T>(string path) where T : class =>
        loaded.GetValueOrDefault((typeof(T), path)) as T ?? LoadAnew<T>(path);

    public T? Cached<T>(string path, Func<T?> make) where T : class
    {
        if (loaded.TryGetValue((typeof(T), path), out var known)) return (T)known;
        var asset = make();
        // A null is not stored, so a path that gave nothing is tried again at the next load.
        if (asset is not null) loaded[(typeof(T), path)] = asset;
        return asset;
    }

    public T? Make<T>(string path) where T : class
    {
        foreach (var (kind, prefix, pattern, make) in makers)
        {
            if (kind != typeof(T) || !path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (pattern.Value.Match(path) is not { Success: true } match) continue;
            // A maker that returns null passes the path on to the next match in order of
            // registration.
            if (make([.. match.Groups.Values.Skip(1).Select(star => star.Value)]) is T asset) return asset;
        }

        return null;
    }

    public void Forget(object asset)
    {
        // An aliased picture sits under several paths, so the search goes on after a hit.
        foreach (var (key, value) in loaded)
            if (value == asset) loaded.Remove(key);
    }

    public void UnloadUnused()
    {
        SweepWanted = true;
        foreach (var clip in loaded.Values.OfType<AudioClip>())
            if (clip.Length > ShortestTune && !Stage.Current.Mixer.Uses(clip)) clip.Release();
    }

    T? LoadAnew<T>(string path) where T : class => Cached(path, () => Make<T>(path) ?? FromFile<T>(path));

    T? FromFile<T>(string path) where T : class =>
        typeof(T) == typeof(Sprite) ? content.Picture(path) as T
        : typeof(T) == typeof(AudioClip) ? content.Sound(path) as T
        : null;
}
