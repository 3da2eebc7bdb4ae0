/*
 * Draws a pet on a rig of its own, with the outfit stored for it. SetDog settles the room, looks
 * up the pet's data and passes it to FillData, which names and paints the rig and then dresses it.
 * The single setters pass one piece straight to the outfit and leave SkinID and roomID alone.
 */
namespace DadidiZudu;

/// <summary>A dressed pet in a window: about 500 × 540 units, with its origin between its feet. Scale its node to fit.</summary>
public sealed class PetAvatarUI(PetRig rig) : Component
{
    public int SkinID { get; private set; }
    public int roomID { get; private set; }
    public PetRig Rig => rig;
    public IReadOnlyList<SpriteView> bodyPieces => rig.Parts;

    public static Node Build(out PetAvatarUI avatar, string name = "PetAvatar") =>
        new Node(name, PetRig.Build(out var rig)).With(avatar = new(rig));

    /// <summary>A negative room means the current one.</summary>
    public void SetDog(int value, int nroomID)
    {
        roomID = nroomID < 0 ? RoomController.CurrentRoomID : nroomID;
        if (CatManager.GetPetData(value, roomID) is { } data) FillData(data, value);
    }

    public void FillData(PetData data, int value)
    {
        rig.Node.Name = LanguageWizard.GetCatName(value, roomID);
        // Set before DressUp, which builds the outfit's key from SkinID and roomID: pet 3 of room
        // 2 has the key 3 + 2 * 1000 = 2003.
        SkinID = value;
        rig.Paint(data);
        DressUp();
    }

    public void DressUp() => rig.Outfit.DressUp(CatManager.KeyOf(SkinID, roomID));

    public void SetHat(int hatID) => rig.Outfit.SetHat(hatID);

    public void SetFace(int maskID) => rig.Outfit.SetFace(maskID);

    public void SetShirt(int shirtId) => rig.Outfit.SetShirt(shirtId);

    public void SetHands(int shoesID) => rig.Outfit.SetHands(shoesID);

    public void SetClothes(IEnumerable<SpriteView> spriteList, Sprite? cloth, Color baseColor) =>
        PetOutfit.SetClothes(spriteList, cloth, baseColor);
}
