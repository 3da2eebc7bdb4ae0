namespace DadidiZudu;

// The scene in the room, and the things and pets that make way for it.
public sealed partial class CatMomentsManager
{
    public CatMomentNode? currentMomentObject { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>The current moment, unless one of its cats is the pet in front: nobody is in two places at once.</summary>
    public CatMomentData? StagedMoment => GetCurrentMoment() is { } moment && !moment.CatsID.Contains(RoomPet.Id) ? moment : null;

    RoomObject Owner => Node.Require<RoomObject>();

    public bool Borrows(int item) => StagedMoment?.ItemsID.Contains(item) ?? false;

    /// <summary>
    /// A swap draws no moment, but for a room's very first: a pet out of a box does not come to the front by itself,
    /// and that moment would wait for the room's next load.
    /// </summary>
    public void StageFirstMoment()
    {
        if (GetCurrentMoment() is not null || GetUnlockedMoments().Count > 0) return;
        SearchAndSetCurrentMoment();
        if (StagedMoment is { } moment) Owner.GetIncommingCatNode(moment.CatsID[0])?.InitItem();
    }

    /// <summary>Strikes the scene, and gives the room back what was in it.</summary>
    public void DisposeCurrentMoment()
    {
        if (Strike() is not { } moment) return;
        Refresh(moment);
        if (StagedMoment == moment) return;
        foreach (var cat in moment.CatsID) Owner.GetIncommingCatNode(cat)?.InitItem();
    }

    /// <summary>Shows the scene at that marker, unless the spot of another of its cats has done so already.</summary>
    public CatMomentNode? Stage(CatMomentData moment, int cat, Node marker)
    {
        if (currentMomentObject?.Data != moment) DisposeCurrentMoment();
        if (currentMomentObject is { } staged) return staged;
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
        Refresh(moment);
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
        return scene.Data;
    }

    void Refresh(CatMomentData moment)
    {
        foreach (var item in moment.ItemsID) Owner.roomItemNodes[item].InitItem();
    }
}
