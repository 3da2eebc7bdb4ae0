namespace DadidiZudu.Platform;

/// <summary>Opacity and tap rules for all that lies under its node.</summary>
public sealed class Group : Component
{
    public float Alpha { get => Node.Alpha; set => Node.Alpha = value; }

    /// <summary>When false, taps still stop at what is inside, but nothing there hears them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through as if nothing were there.</summary>
    public bool BlocksTaps { get; set; } = true;

    public Material? Material { get; set; }

    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<Group>() is not { IsLive: true, Interactable: false } && AllowsInteraction(node.Parent));
}
