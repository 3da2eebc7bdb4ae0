namespace DadidiZudu;

/// <param name="itemIDForAction">An item of the home room that must be owned, or -1.</param>
public sealed record ActionPos(KActions action, int itemIDForAction = -1);

/// <summary>A waypoint of the roaming cats.</summary>
public sealed class PilferNode : Component
{
    /// <summary>The special spot, where a cat hangs.</summary>
    public Node? actionPosition;

    public ActionPos[] actionsArray = [];

    /// <summary>A waypoint of another list, and how to get there: by jumping or by walking.</summary>
    public PilferNode? connectingNode;

    public KActions connectingAction;

    /// <summary>Never the goal of a stroll.</summary>
    public bool isTransition;

    public Vector2 nPosition => Node.Position;

    public Vector2 GetPosition() => nPosition;

    public Vector2 GetFinalPosition() => (actionPosition ?? Node).Position;

    /// <param name="staying">Leaves out the actions that lead away from here.</param>
    public ActionPos? GetRandomAction(bool staying = false)
    {
        var choices = Array.FindAll(actionsArray,
            entry => !staying || entry.action is not (KActions.walk or KActions.changeNodeList));
        var start = Chance.Range(0, choices.Length);
        return choices[start..].Concat(choices[..start])
            .FirstOrDefault(entry => entry.itemIDForAction < 0 || ItemManager.IsItemUnlocked(entry.itemIDForAction, 0))
            ?? choices.FirstOrDefault();
    }

    public bool CanChangeNodeList() => connectingNode is not null;

    public KActions ChaneNodeAction() => CanChangeNodeList() ? connectingAction : KActions.none;

    public PilferNode? ChangeNodeNode() => connectingNode;

    /// <summary>Marks the waypoint and its notable actions, for whoever lays waypoints out.</summary>
    public void ShowMarkers()
    {
        Mark(0.25f, "#888");
        if (Allows(KActions.sleep)) Mark(0.2f, "#f0f");
        if (Allows(KActions.touchLeft) || Allows(KActions.touchRight)) Mark(0.15f, "#0f0");
        if (Allows(KActions.hang)) Mark(0.1f, "#f00");

        bool Allows(KActions action) => actionsArray.Any(entry => entry.action == action);

        void Mark(float radius, string color) =>
            Node.Add(Kit.Disc(2 * radius * Camera.ArtPerWorldUnit, Color.Hex(color)).Sorted(Layer.Default, short.MaxValue));
    }
}
