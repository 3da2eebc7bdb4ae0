/*
 * Draws a moment at random from those whose items and cats are all unlocked, and keeps the choice
 * for a set time. The choice, its time and the unlocks are stored in Prefs under keys that hold
 * the current room's id, so calls must come while this manager's room is the current one.
 * SearchAndSetCurrentMoment makes or restores the choice, and UnlockMoment later records it as
 * seen.
 */
namespace DadidiZudu;

/// <summary>Chooses the moment of its room, and knows which moments have been seen.</summary>
public sealed partial class CatMomentsManager : Component
{
    /// <summary>
    /// More than this many seconds must pass before another draw. Moments.Furnish sets it to 90.
    /// </summary>
    public int secondsBetweenMoments = 1;
    public List<CatMomentData> catMomentsData = [];
    public int testMomentIndex;

    CatMomentData? currentMoment;

    public IReadOnlyList<CatMomentData> MomentsData => catMomentsData;

    static int Room => RoomController.CurrentRoomID;
    static string CurrentKey => $"CurrentMomentInRoom_{Room}";
    static string DateKey => $"LastMomentChangedInRoom_{Room}";

    public void Initialize() => SearchAndSetCurrentMoment();

    public void SearchAndSetCurrentMoment()
    {
        // Within the wait the stored moment is restored. After it, moments with the room's own pet
        // are left out of the draw; if that leaves none, currentMoment and the stored choice stay
        // as they were.
        var eligible = catMomentsData.FindAll(IsEligible);
        if (eligible.Count == 0)
        {
            DeleteCurrentIfExist();
            currentMoment = null;
        }
        else if (!CanChangeToNewMoment()) currentMoment = GetCurrentMoment();
        else if (eligible.FindAll(moment => !moment.CatsID.Contains(RoomPet.Id)) is { Count: > 0 } candidates)
            MakeCurrent(Chance.Pick(candidates));
    }

    /// <summary>A stored time that is missing, unreadable or set by a wrong clock means that the wait is over.</summary>
    public bool CanChangeToNewMoment() =>
        !DateTime.TryParse(Prefs.GetString(DateKey), Device.Culture, out var last)
        || (Clock.TrustedNow - last).TotalSeconds > secondsBetweenMoments
        || last - Clock.TrustedNow > DateEvents.FurthestAhead;

    /// <summary>
    /// Written in the same culture that CanChangeToNewMoment parses with; the two must change
    /// together.
    /// </summary>
    public void SaveShowMomentDate() => Prefs.SetString(DateKey, Clock.TrustedNow.ToString(Device.Culture));

    public void DeleteCurrentIfExist() => Prefs.DeleteKey(CurrentKey);

    public CatMomentData? GetCurrentMoment()
    {
        var id = Prefs.GetString(CurrentKey);
        return catMomentsData.Find(moment => moment.MomentToLoad == id);
    }

    /// <summary>
    /// The key's presence alone is the unlock, whatever its value.
    /// </summary>
    public bool IsMomentUnlocked(string momentId) => Prefs.HasKey(UnlockKey(momentId));

    public void UnlockMoment()
    {
        // Falls back on the stored choice if none is in memory, and does nothing if neither is
        // found.
        if ((currentMoment ?? GetCurrentMoment())?.MomentToLoad is { } id) Prefs.SetString(UnlockKey(id), id);
    }

    public List<CatMomentData> GetUnlockedMoments() => catMomentsData.FindAll(moment => IsMomentUnlocked(moment.MomentToLoad));

    /// <summary>
    /// False sorts before true and the sort is stable: with A locked and B and C seen, the order is
    /// B, C, A.
    /// </summary>
    public List<CatMomentData> GetOrderedMoments() =>
        [.. catMomentsData.OrderBy(moment => !IsMomentUnlocked(moment.MomentToLoad))];

    public int GetTotalMomentsInRoom() => catMomentsData.Count;

    /// <summary>For developers: stages the moment at <see cref="testMomentIndex"/>, whatever is owned.</summary>
    public void SelectMomentByIndex()
    {
        // A negative index ends here too, as one past the end does.
        if (catMomentsData.ElementAtOrDefault(testMomentIndex) is not { } moment)
        {
            Log.Warning("Invalid index or no moment data for room, please add correct data to the current loaded room");
            return;
        }

        // This also stores the time, so a search within the wait restores this moment, provided
        // that any is eligible, instead of drawing another.
        MakeCurrent(moment);
        RoomController.CurrentRoom?.ReloadForMomentTest();
    }

    /// <summary>For developers: locks all the room's moments again.</summary>
    public void DeleteRoomMoments()
    {
        foreach (var moment in catMomentsData) Prefs.DeleteKey(UnlockKey(moment.MomentToLoad));
    }

    static string UnlockKey(string momentId) => $"MomentInRoom_{Room}_momentId_{momentId}";

    /// <summary>
    /// An empty list asks for nothing, so it passes.
    /// </summary>
    static bool IsEligible(CatMomentData moment) =>
        moment.ItemsID.All(item => ItemManager.IsItemUnlocked(item, Room))
        && moment.CatsID.All(cat => ItemManager.IsDogUnlocked(cat, Room));

    void MakeCurrent(CatMomentData moment)
    {
        // Memory, time and stored id are set together, so that a later search in the room can
        // restore the same moment.
        currentMoment = moment;
        SaveShowMomentDate();
        Prefs.SetString(CurrentKey, moment.MomentToLoad);
    }
}
