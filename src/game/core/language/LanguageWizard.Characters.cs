/*
 * Finds which character gives an item, from the name in the room's item table. GetItemToonGiver
 * reads the item's row and looks the name up in CharacterPairs, with a fixed character per room
 * where there is no row.
 */
using static DadidiZudu.eToonChar;

namespace DadidiZudu;

public static partial class LanguageWizard
{
    /// <summary>The characters by the names that the item tables give them, world by world.</summary>
    public static readonly IReadOnlyDictionary<string, eToonChar> CharacterPairs = new Dictionary<string, eToonChar>
    {
        ["HOBB"] = Toon0, ["VELLUMA"] = Toon1, ["DAWDLIN"] = Toon2, ["GLIMMET"] = Toon3, ["MUFFLE"] = Toon4,
        ["NODKIN"] = Toon5, ["VESPRA"] = Toon6, ["TUMPWORT"] = Toon7, ["LOAMSBY"] = Toon100, ["ORBELLA"] = Toon102,

        ["JIBSY"] = Toon20, ["WALLOWBY"] = Toon21, ["MADAME WINKLE"] = Toon22, ["BOSUN SKRAW"] = Toon23, ["TOLLUM"] = Toon24,
        ["NIPPET"] = Toon25, ["SKILLY"] = Toon26, ["QUILLA"] = Toon27,

        ["PRESSLY"] = Toon30, ["TWINDLE"] = Toon31, ["GRIDDY"] = Toon32, ["QUIDDLE"] = Toon33, ["BONGLE"] = Toon34,
        ["DINGLEY"] = Toon38, ["WHIFFLE"] = Toon39, ["SUMMA"] = Toon41, ["BLENDA"] = Toon42,

        ["DIBBER"] = Toon50, ["NIBBIN"] = Toon51, ["HONKORIA"] = Toon54, ["TOCKLEY"] = Toon56, ["CONSTABLE DABBLE"] = Toon57,
        ["CRUMBLEY"] = Toon58, ["MAYOR BRINDLEBY"] = Toon59, ["FILBERTA"] = Toon61, ["MULLOW"] = Toon52, ["TANSEL"] = Toon53,
        ["DOCTOR WELTER"] = Toon55, ["FLUEBERT"] = Toon60,

        ["Dovetail"] = Toon70, ["Mimsy"] = Toon71, ["Quiver"] = Toon72, ["Bouncewick"] = Bouncewick, ["Argyle"] = Toon74,
        ["Aspic"] = Toon75, ["Trifle"] = Toon76, ["Thimble"] = Toon77,
    };

    /// <summary>
    /// The home room, 0, is answered before any table is read.
    /// </summary>
    public static eToonChar GetItemToonGiver(int id, int room)
    {
        if (room == 0) return Blank;
        // The lookup is case-sensitive and throws for a name that is not a key, so the tables'
        // spelling must match exactly: "HOBB", but "Dovetail".
        if (RowAt(ItemTable(room), id) is { } row) return CharacterPairs[row.GetStringData("Character")];
        // Reached only when the row is missing: an unknown id in room 3 gives Toon31, and in room
        // 1 Toon0.
        return room switch { 2 => Toon20, 3 => Toon31, 4 => Toon59, 5 => Bouncewick, _ => Toon0 };
    }
}
