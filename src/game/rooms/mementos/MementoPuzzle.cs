namespace DadidiZudu;

/// <summary>A plain grid of covers, less those that it is told are owned.</summary>
public sealed class MementoPuzzle : Component
{
    public required IReadOnlyList<Node> mementoParts;
    public Node? gridLayout;
    public readonly List<int> ownedMementos = [];

    protected override void OnEnable()
    {
        gridLayout?.SetActive(ownedMementos.Count != mementoParts.Count);
        foreach (var (id, part) in mementoParts.Index()) part.SetActive(!ownedMementos.Contains(id));
    }
}
