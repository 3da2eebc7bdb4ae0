namespace DadidiZudu.Platform;

/// <summary>The files under content/. One serves any number of runs.</summary>
public sealed class ContentFolder(string root)
{
    readonly Dictionary<string, SvgFile?> files = [];

    public string Root => root;

    /// <summary>The file at path + ".svg", or else the element of that name in the sheet one level up.</summary>
    public Sprite? Picture(string path)
    {
        var slash = path.LastIndexOf('/');
        return Svg(path)?.Whole ?? (slash > 0 ? Svg(path[..slash])?.Part(path[(slash + 1)..]) : null);
    }

    public IReadOnlyList<Sprite> PicturesIn(string path) =>
        Svg(path)?.Parts() ?? [.. PathsIn(path, ".svg", SearchOption.TopDirectoryOnly).Select(file => Svg(file)!.Whole)];

    /// <summary>The resource paths of the files with that ending, in order.</summary>
    public IEnumerable<string> PathsIn(string folder, string ending, SearchOption depth = SearchOption.AllDirectories) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory.EnumerateFiles(Path.Combine(root, folder), "*" + ending, depth)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')[..^ending.Length])
                .Order(StringComparer.Ordinal)
            : [];

    public string? ReadText(string file) =>
        File.Exists(Path.Combine(root, file)) ? File.ReadAllText(Path.Combine(root, file)) : null;

    internal AudioClip? Sound(string path)
    {
        try
        {
            return ReadText(path + ".sound") is { } text ? new(path, SoundRecipe.Parse(text)) : null;
        }
        catch (RecipeException fault)
        {
            Log.Error($"{path}.sound, line {fault.Line}: {fault.Message}");
            return null;
        }
    }

    SvgFile? Svg(string path)
    {
        if (files.TryGetValue(path, out var known)) return known;
        var file = Path.Combine(root, path + ".svg");
        return files[path] = File.Exists(file) ? new(path, file) : null;
    }
}
