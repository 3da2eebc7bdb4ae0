using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public enum eCatPart { eyes, mouth }

public delegate void CatEvent(int ID);

/// <summary>
/// The pets and who owns them. Nearly everything goes by ownership within a room; the older "Cat_" flag knows no rooms,
/// and is what <see cref="IsCatUnlocked"/>, <see cref="UnlockCat"/> and <see cref="GetLockedCatID"/> go by.
/// </summary>
public static class CatManager
{
    public const int MaxCats = 8;

    public static readonly int[] totalDogsPerRoom = [8, 8, 8, 8, 8, 8];

    /// <summary>In gems.</summary>
    public static readonly int[] costofDogPerRoom = [.. Enumerable.Repeat(10, 16)];

    static readonly Dictionary<int, PetData> CatItems = [];
    static readonly List<int> LockedCats = [];

    public static event CatEvent? CatUnlocked;

    static Sprite? _UnkownCat;

    public static Sprite? UnknownCat => _UnkownCat ??= Assets.Picture("AnimationSprites/Dogs/UnknownCatIcon");

    /// <summary>Empty while no room is loaded.</summary>
    public static List<int> UnlockedCats => [.. PetsHere.Where(IsOwnedHere)];

    public static List<int> LockedDogs => [.. AllPets.Where(id => !IsOwnedHere(id))];
    public static List<int> OrderedCats => OrderCats();

    /// <summary>The owned pets of the current room first, then the others, each in order.</summary>
    static List<int> OrderCats() => [.. AllPets.Where(IsOwnedHere), .. LockedDogs];

    public static int[] catsPerRoom => RoomController.nodes;

    static IEnumerable<int> AllPets => Enumerable.Range(0, MaxCats);
    static IEnumerable<int> PetsHere => Enumerable.Range(0, totalDogsPerRoom.ElementAtOrDefault(RoomController.CurrentRoomID));

    /// <summary>The number that tells a pet from those of other rooms.</summary>
    public static int KeyOf(int UniqueID, int roomID) => UniqueID + roomID * 1000;

    public static PetData? GetPetData(int UniqueID, int roomID)
    {
        if (CatItems.TryGetValue(KeyOf(UniqueID, roomID), out var known)) return known;
        var path = $"PetsData/Room_{roomID}/PetData_{UniqueID}";
        if (Assets.Load<PetData>(path) is { } pet) return CatItems[KeyOf(UniqueID, roomID)] = pet;
        Log.Error($"Could not found cat data from Resources, UniqueId: {UniqueID}");
        Log.Error(path);
        return null;
    }

    public static Sprite? GetSprite(int UniqueID) => GetPetData(UniqueID, RoomController.CurrentRoomID)?.GetSprite();

    public static Color GetColor(int UniqueID, eCatPart part) => (part, GetPetData(UniqueID, RoomController.CurrentRoomID)) switch
    {
        (eCatPart.eyes, { } pet) => pet.eyesColor,
        (eCatPart.mouth, { } pet) => pet.mouthColor,
        _ => Color.Black,
    };

    public static int CatItt(int value) => OrderedCats.IndexOf(value);

    public static int GetTotalUnlockedCatsForRoom(int value) =>
        Enumerable.Range(0, MaxCats).Count(id => ItemManager.IsDogUnlocked(id, value));

    public static int GetUnlockedCatID() => UnlockedCats is { Count: > 0 } owned ? Chance.Pick(owned) : 0;

    public static bool IsCatUnlocked(int UniqueID) => UniqueID == 0 || ZephSave.GetFixedInt(FixedIntKeys.Cat_, UniqueID) != 0;

    public static void UnlockCat(int UniqueID)
    {
        ZephSave.SetFixedInt(FixedIntKeys.Cat_, UniqueID, 1);
        LockedCats.Remove(UniqueID);
        CatUnlocked?.Invoke(UniqueID);
    }

    /// <summary>-1 when none is left.</summary>
    public static int GetLockedCatID()
    {
        if (LockedCats.Count == 0) LockedCats.AddRange(Enumerable.Range(0, MaxCats).Where(id => !IsCatUnlocked(id)));
        return LockedCats.Count == 0 ? -1 : Chance.Pick(LockedCats);
    }

    /// <summary>
    /// For after the stored flags have changed wholesale: a pet owned here without its flag is drawn again, and none that
    /// has its flag now is drawn at all.
    /// </summary>
    public static void CloudSaveCheck()
    {
        LockedCats.RemoveAll(IsCatUnlocked);
        foreach (var id in UnlockedCats.Where(id => !IsCatUnlocked(id) && !LockedCats.Contains(id))) LockedCats.Add(id);
        CatUnlocked?.Invoke(0);
    }

    static bool IsOwnedHere(int id) => ItemManager.IsDogUnlocked(id, RoomController.CurrentRoomID);
}
