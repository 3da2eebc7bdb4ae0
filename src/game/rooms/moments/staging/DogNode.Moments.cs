namespace DadidiZudu;

public sealed partial class DogNode
{
    public List<Node> momentTransforms = [];

    /// <summary>The scene that this spot staged, or that its pet joined.</summary>
    public CatMomentNode? momentNode { get => field is { IsDestroyed: false } ? field : null; private set; }

    public CatMomentNode? MomentNode => momentNode;

    Dictionary<string, Node> momentsPositions => field ??= momentTransforms
        .Select(point => point.Get<CatMoment>()).OfType<CatMoment>()
        .DistinctBy(marker => marker.MomentId).ToDictionary(marker => marker.MomentId, marker => marker.Node);

    CatMomentsManager Moments => Node.GetAbove<RoomObject>()!.MomentsManager;

    public bool WillShowMoment() => Moments.GetCurrentMoment() is { } moment && momentsPositions.ContainsKey(moment.MomentToLoad);

    /// <summary>For developers: stages the current moment here afresh, whoever is owned or in front.</summary>
    public void ValidateTestMoment()
    {
        if (!WillShowMoment()) return;
        Node.SetActive(true);
        Moments.Strike();
        ShowMoment(Moments.GetCurrentMoment());
    }

    /// <summary>The pet leaves its stand point for that scene.</summary>
    public void JoinMoment(CatMomentNode scene)
    {
        RemovePet();
        momentNode = scene;
    }

    bool ShowMoment(CatMomentData? moment)
    {
        if (moment is null || !momentsPositions.TryGetValue(moment.MomentToLoad, out var marker)) return false;
        RemovePet();
        momentNode = Moments.Stage(moment, LocalID, marker);
        return true;
    }
}
