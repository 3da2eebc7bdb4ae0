/*
 * GetNode makes entries on demand and keeps them, so an index gives the same entry each time; a
 * tap on an entry passes its ChildId up through Tapped to ScrollNodeSelected.
 */
namespace DadidiZudu;

/// <summary>A list that grows to as many entries as are asked for.</summary>
public sealed class UILogScroll : Component
{
    public required Node Content;

    /// <summary>Builds an entry, with a <see cref="UILogNode"/> on it.</summary>
    public required Func<Node> NodeTemplate;

    readonly List<UILogNode> nodes = [];

    public event Action<int>? ScrollNodeSelected;

    public UILogNode GetNode(int index)
    {
        // Fills the gap up to the index: asking for 2 in an empty list builds 0, 1 and 2.
        while (nodes.Count <= index)
        {
            var node = Content.Add(NodeTemplate().Scaled(1)).Require<UILogNode>();
            // Read before the entry is added, so the id equals its index.
            node.ChildId = nodes.Count;
            node.Tapped += id => ScrollNodeSelected?.Invoke(id);
            nodes.Add(node);
        }

        return nodes[index];
    }
}

public sealed class UILogNode(Image picture, Label name) : Component, IPointerHandler
{
    public int ChildId { get; set; }

    public event Action<int>? Tapped;

    public void SetSprite(Sprite? sprite) => picture.Sprite = sprite;
    public void SetName(string text) => name.UpdateText(Markup.Literal(text));
    public void SetActive(bool active) => Node.SetActive(active);
    public void OnPointerClick(PointerEvent pointer) => Tapped?.Invoke(ChildId);
}
