/*
 * Describes one pet as game data: face colours, skin pictures by part name, icon and unlocked
 * flag. Register lets Assets build an entry from the matching PetLook row, and the rig reads the
 * colours and textureDict to paint itself. Skin and travel pictures are loaded on first use and
 * kept.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>The colours and pictures of one pet.</summary>
public sealed class PetData : BaseGameData
{
    public Color mouthColor = Color.White, eyesColor = Color.White, whiskersColor = Color.White;
    public Vector3 portalScale = Vector3.One, teleportScale = new(3.016662f);
    public float finalScale = 100;

    Dictionary<string, Sprite>? _textureDict;
    Sprite?[]? TravelSprite;

    public Vector3 PortalScale => portalScale;
    public Vector3 TeleportScale => teleportScale;

    /// <summary>The body parts by lower-case name.</summary>
    public IReadOnlyDictionary<string, Sprite> textureDict => _textureDict ?? LoadSkin();

    /// <summary>
    /// The two wildcards are the room and the pet id. Text that is not a number becomes -1, and a
    /// pair with no row gives null.
    /// </summary>
    public static void Register() => Assets.Register<PetData>("PetsData/Room_*/PetData_*", path =>
        PetLook.Of(PetPictures.Number(path[0]), PetPictures.Number(path[1])) is not { } look ? null : new()
        {
            roomID = look.Room,
            UniqueID = look.Id,
            mouthColor = Color.Hex(look.MouthColor),
            eyesColor = Color.Hex(look.EyesColor),
            whiskersColor = Color.Hex(look.WhiskersColor),
        });

    /// <summary>
    /// Names that differ only in case share a key, and the first one found wins. A later call lists
    /// the pictures again but adds just the missing names.
    /// </summary>
    public IReadOnlyDictionary<string, Sprite> LoadSkin()
    {
        _textureDict ??= [];
        foreach (var part in Assets.PicturesIn(PetLook.SkinPath(roomID, UniqueID)))
            _textureDict.TryAdd(part.Name.ToLowerInvariant(), part);
        return _textureDict;
    }

    /// <summary>The face icon.</summary>
    public override Sprite? GetSprite() =>
        sprite = Assets.Load<Sprite>($"AnimationSprites/Pets/Room_{roomID:D3}/Face/Skin{UniqueID:D3}");

    public Sprite?[] GetSpriteTravel() => TravelSprite ??=
        [Assets.Load<Sprite>($"CatTravelImages/cat-{UniqueID}a"), Assets.Load<Sprite>($"CatTravelImages/cat-{UniqueID}b")];

    public override bool IsUnlocked() => ZephSave.GetFixedInt(FixedIntKeys.Cat_, UniqueID) != 0;

    public override void Unlock() => ZephSave.SetFixedInt(FixedIntKeys.Cat_, UniqueID, 1);
}
