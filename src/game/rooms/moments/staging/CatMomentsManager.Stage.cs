namespace DadidiZudu;

// The scene in the room, and the things and pets that make way for it.
public sealed partial class CatMomentsManager
{
    public CatMomentNode? currentMomentObject { get => field is { IsDestroyed: false } ? field : null; private set; }

    RoomObject Owner => Node.Require<RoomObject>();

    /// <summary>The current moment keeps its items out of the room, whether its scene is there or not.</summary>
    public bool Borrows(int item) => GetCurrentMoment()?.ItemsID.Contains(item) ?? false;

    /// <summary>
    /// Strikes the scene. The moment stays current, so its items and its other cats stay out of the room until a spot
    /// of one of its cats stages it again.
    /// </summary>
    public void DisposeCurrentMoment() => Strike();

    /// <summary>Shows the scene at that marker, in place of whatever scene was there, even the same one.</summary>
    public CatMomentNode? Stage(CatMomentData moment, int cat, Node marker)
    {
        DisposeCurrentMoment();
        var path = string.Format(null, DogNode.RoomMomentsPath, Room, cat, moment.MomentToLoad);
        var scene = Assets.Instantiate(path);
        if (scene?.Get<CatMomentNode>() is not { } node)
        {
            Log.Error(scene is null ? "Missing Moment :" + path : "Moment Node does not have a CatMomentNode component attached");
            return null;
        }

        marker.Add(scene);
        node.SetData(moment);
        currentMomentObject = node;
        Onlookers.MakeWay(Owner, moment);
        foreach (var other in moment.CatsID) Owner.GetIncommingCatNode(other)?.JoinMoment(node);
        return node;
    }

    /// <returns>The moment whose scene was there.</returns>
    public CatMomentData? Strike()
    {
        if (currentMomentObject is not { } scene) return null;
        scene.Node.DestroyNow();
        Onlookers.MakeWay(Owner, null);
        return scene.data;
    }
}
