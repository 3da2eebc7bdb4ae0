using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>
/// A memento is one pet's picture, cut into pieces. Pets of different rooms that share an id share their pieces.
/// </summary>
public static class MementoManager
{
    public const int MementoLimit = 15;

    const int MostCats = 30;

    static int lastId = -1;
    static MementoPicture? MementoPrefab;

    static IEnumerable<int> AllPieces => Enumerable.Range(0, MementoLimit);

    public static bool IsMementoUnlocked(int CatId, int MementoId) =>
        ZephSave.GetPairedIntValue(MixedKeys.CatMemento, CatId, MementoId) != 0;

    public static void UnlockMemento(int CatId, int MementoId) =>
        ZephSave.SetPairedIntValue(MixedKeys.CatMemento, CatId, MementoId, 1);

    public static int GetUnlockedMementoCount(int CatID) => PiecesOf(CatID).Count();
    public static bool IsMementoFinished(int CatID) => GetUnlockedMementoCount(CatID) == MementoLimit;
    public static void GetUnlockedMementos(int CatID, List<int> pieces) => pieces.AddRange(PiecesOf(CatID));

    /// <summary>A piece that is still to be won; -1 when there is none.</summary>
    public static int GetRandomUnlockedMementoPiece(int CatId) =>
        AllPieces.Except(PiecesOf(CatId)).ToList() is { Count: > 0 } missing ? Chance.Pick(missing) : -1;

    public static int GetRandomMemento() => Chance.Range(0, MementoLimit);

    public static MementoPicture? GetMementoPrefab(int ID)
    {
        if (ID != lastId) (lastId, MementoPrefab) = (ID, Assets.Load<MementoPicture>($"Prefabs/Mementos/Memento_{ID:D3}"));
        return MementoPrefab;
    }

    public static void ClearMementoPrefab() => (lastId, MementoPrefab) = (-1, null);

    /// <summary>The owned pieces of the owned pets, as the save has them.</summary>
    public static Dictionary<string, int> GetUnlockedMementos() => Enumerable.Range(0, MostCats).Where(CatManager.IsCatUnlocked)
        .SelectMany(PiecesOf, (cat, piece) => $"{FixedIntKeys.Cat_}{cat}{FixedIntKeys.Mementos_}{piece}")
        .ToDictionary(key => key, _ => 1);

    public static int GetTotalMementos() => GetUnlockedMementos().Count;

    static IEnumerable<int> PiecesOf(int cat) => AllPieces.Where(piece => IsMementoUnlocked(cat, piece));
}
