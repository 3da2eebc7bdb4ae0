namespace DadidiZudu;

public delegate void SceneCatEvent(Kitty cat);

/// <summary>The pool of roaming cats. It asks one of those on show after the other for a new move.</summary>
public sealed class SceneCatController : Component
{
    const int PoolSize = 6;
    const float TurnSeconds = 30;

    public required Func<Kitty> CatPrefab;
    public required Node SceneCatsNodes;

    /// <summary>By the pet's number.</summary>
    public readonly Dictionary<int, Kitty> SkinPerSceneCat = [];

    /// <summary>The cats that take turns.</summary>
    public readonly List<Kitty> ActiveCats = [];

    List<Kitty>? pool;
    int lastCatAnimationChanged;

    public static SceneCatController instance { get; private set; } = null!;

    public static event SceneCatEvent? KittySpawned, KittyDespawned;

    public List<Kitty> SceneCats => pool ??= [.. Enumerable.Range(0, PoolSize).Select(MakeCat)];
    public int MaxCatsCount => CatManager.catsPerRoom.ElementAtOrDefault(RoomController.CurrentRoomID);

    /// <summary>Shows that pet of the home room as the only roaming cat.</summary>
    public void ForceRoomFill(RoomObject NewRoom, int catid)
    {
        DisableActiveCats();
        ActiveCats.Clear();
        SkinPerSceneCat.Clear();
        FillCatData(catid, 0);
        ActiveCats.Add(SceneCats[0]);
    }

    public void FillCatData(int UniqueCatID, int WorldCatID)
    {
        if (IsCatOnScene(UniqueCatID)) Log.Warning($"{UniqueCatID}");
        else if (WorldCatID >= MaxCatsCount) Log.Error($"WorldCat ID: {WorldCatID} >= MaxCatsCount: {MaxCatsCount}");
        else if (CatManager.GetPetData(UniqueCatID, 0) is { } pet)
        {
            var cat = SkinPerSceneCat[UniqueCatID] = SceneCats[WorldCatID];
            cat.FillData(pet);
            if (CatSlotsActions.Instance.IsCatOutside(UniqueCatID))
            {
                Despawn(cat);
                return;
            }

            cat.Spawn();
            KittySpawned?.Invoke(cat);
        }
    }

    public void DisableActiveCats()
    {
        foreach (var cat in SceneCats)
            if (cat.Node.ActiveInTree) Despawn(cat);
    }

    public bool IsCatOnScene(int UniqueID) => SkinPerSceneCat.ContainsKey(UniqueID);

    public void NextCatAnimation()
    {
        if (ActiveCats.Count == 0) return;
        if (ActiveCats[lastCatAnimationChanged++ % ActiveCats.Count] is { IsSelected: false } cat) cat.NextAction();
    }

    /// <summary>No cat moves into a room by itself, so there is nothing to refill.</summary>
    public void ResetRoomFill(int ID) { }

    /// <summary>No cat moves into a room by itself, so there is none to look for.</summary>
    public void FindMyKitty(int UniqueID) { }

    /// <summary>Only a fill shows a cat.</summary>
    public void SetSceneCatActive(int UniqueID, bool active) { }

    protected override void OnCreate()
    {
        instance = this;
        RoomController.OnRoomUnloaded += DisableAllSceneCats;
        CatManager.CatUnlocked += ResetRoomFill;
    }

    // A puzzle's show hides all the cats for a while, which ends the routine.
    protected override void OnEnable() => Run(TakeTurns());

    void DisableAllSceneCats(int room) => DisableActiveCats();

    static void Despawn(Kitty cat)
    {
        cat.Disable();
        KittyDespawned?.Invoke(cat);
    }

    Kitty MakeCat(int index)
    {
        var cat = CatPrefab();
        cat.WorldID = index;
        SceneCatsNodes.Add(cat.Node.Hidden());
        return cat;
    }

    IEnumerable<Wait> TakeTurns()
    {
        while (true)
        {
            yield return Wait.Seconds(TurnSeconds);
            NextCatAnimation();
        }
    }
}
