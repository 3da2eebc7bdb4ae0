namespace DadidiZudu.Platform;

/// <summary>A scene is a template whose node stands directly on the stage.</summary>
public static class Scenes
{
    public static Node Root => Stage.Current.Root;

    /// <summary>Raised when a scene that was loading comes alive.</summary>
    public static event Action Loaded
    {
        add => Stage.Current.SceneLoaded += value;
        remove => Stage.Current.SceneLoaded -= value;
    }

    public static void Register(int index, Func<Node> build) => Assets.RegisterTemplate(PathOf(index), build);

    public static Node Open(int index) => Root.Add(Build(index));

    /// <summary>Starts loading a scene beside the open ones. It stays asleep until it is allowed to activate.</summary>
    public static SceneLoad LoadHeld(int index) => Root.Add(new SceneLoad(index));

    /// <summary>
    /// Moves all that <paramref name="source"/> holds into <paramref name="target"/>, and drops the empty scene.
    /// </summary>
    public static void Merge(Node source, Node target)
    {
        foreach (var child in source.Children.ToArray()) target.Add(child);
        source.Destroy();
    }

    internal static Node Build(int index) =>
        Assets.Instantiate(PathOf(index)) ?? throw new InvalidOperationException($"There is no scene {index}.");

    static string PathOf(int index) => $"Scenes/{index}";
}

public sealed class SceneLoad(int index) : Component
{
    const float ProgressWhileHeld = 0.9f;

    public Node? Scene { get; private set; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; }

    protected internal override void OnFirstFrame()
    {
        Scene = Scenes.Build(index);
        Progress = ProgressWhileHeld;
    }

    protected internal override void OnFrame()
    {
        if (!AllowActivation || Scene is null) return;
        Progress = 1;
        Scenes.Root.Add(Scene);
        Guard.Raise(Stage.Current.SceneLoaded);
        Remove();
    }
}
