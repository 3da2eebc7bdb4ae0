/*
 * Reads and writes the save directly, with no copy of its own: ownership is a flag for a slot and
 * a list index, and a pet's outfit is one list index under each slot's key. That index is the
 * wearable's place in its BoutiqueType list, as GetSObjectID finds it, and not its id field.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>Which wearables are owned, and which each pet has on. Pets are named by <see cref="CatManager.KeyOf"/>.</summary>
public static class BoutiqueManager
{
    public const int Nothing = -1;

    /// <summary>
    /// Indexed by eBoutiqueTypes, so the order must follow that enum: Torso is 2 and uses CatNeck_,
    /// Hand is 3 and uses CatShoes_.
    /// </summary>
    static readonly FixedIntKeys[] WornKeys =
        [FixedIntKeys.CatHat_, FixedIntKeys.CatMask_, FixedIntKeys.CatNeck_, FixedIntKeys.CatShoes_];

    public static BoutiqueType Head => Catalogue(eBoutiqueTypes.Head);
    public static BoutiqueType Face => Catalogue(eBoutiqueTypes.Face);
    public static BoutiqueType Torso => Catalogue(eBoutiqueTypes.Torso);
    public static BoutiqueType Hand => Catalogue(eBoutiqueTypes.Hand);

    /// <summary>Empty for a slot that does not exist.</summary>
    public static BoutiqueType Catalogue(eBoutiqueTypes type) => Assets.Load<BoutiqueType>(BoutiqueType.Folder + type)!;

    public static BoutiqueSObject? GetWereable(eBoutiqueTypes type, int id) => Catalogue(type).GetWereable(id);

    /// <summary>
    /// Finds the object by reference, so it must be the catalogue's own instance; another with
    /// equal fields gives -1.
    /// </summary>
    public static int GetSObjectID(BoutiqueSObject sObj) => Catalogue(sObj.type).Clothes.IndexOf(sObj);

    public static bool IsWereableUnlocked(eBoutiqueTypes type, int id) =>
        ZephSave.GetPairedIntValue(MixedKeys.Wereables, (int)type, id) == 1;

    public static bool IsWereableUnlocked(BoutiqueSObject sObj) => IsWereableUnlocked(sObj.type, GetSObjectID(sObj));

    public static void UnlockWereable(eBoutiqueTypes type, int id) =>
        ZephSave.SetPairedIntValue(MixedKeys.Wereables, (int)type, id, 1);

    public static int GetCatWear(eBoutiqueTypes type, int CatID) =>
        Enum.IsDefined(type) ? GetCatWearID(WornKeys[(int)type], CatID) : Nothing;

    /// <summary>
    /// Index 0 is a real wearable, so a pet with no entry must read as Nothing.
    /// </summary>
    public static int GetCatWearID(FixedIntKeys FixedKey, int CatId) =>
        ZephSave.HasFixedInt(FixedKey, CatId) ? ZephSave.GetFixedInt(FixedKey, CatId) : Nothing;

    public static void SetCatWear(eBoutiqueTypes FixedKey, int CatId, int WearId)
    {
        if (Enum.IsDefined(FixedKey)) SaveCatWear(WornKeys[(int)FixedKey], CatId, WearId);
    }

    public static void SaveCatWear(FixedIntKeys FixedKey, int CatId, int WearId) => ZephSave.SetFixedInt(FixedKey, CatId, WearId);
}
