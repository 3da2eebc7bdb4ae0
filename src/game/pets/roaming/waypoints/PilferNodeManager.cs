namespace DadidiZudu;

public sealed record PilferNodeList(List<PilferNode> knode);

/// <summary>The waypoint lists that the roaming cats walk, and the ground between them.</summary>
public sealed class PilferNodeManager : Component
{
    public List<PilferNodeList> masterNode = [];

    /// <summary>Makes the ground when it is wanted; with none, cats walk straight.</summary>
    public Func<WalkMap>? Ground;

    public static PilferNodeManager? instance { get; private set; }

    public WalkMap? Map => Ground?.Invoke();

    /// <summary>Empty when there are no lists.</summary>
    public List<PilferNode> GetNodeList(int value) =>
        masterNode.Count == 0 ? [] : masterNode[Maths.Wrap(value, masterNode.Count)].knode;

    public int GetNodeListIttWithNode(PilferNode node) => masterNode.FindIndex(list => list.knode.Contains(node));

    public int GetNodeIttInsideList(PilferNode node) =>
        masterNode.Find(list => list.knode.Contains(node))?.knode.IndexOf(node) ?? -1;

    public void SetMasterNode(List<PilferNodeList> lists) => masterNode = lists;

    protected override void OnCreate() => instance = this;
}
