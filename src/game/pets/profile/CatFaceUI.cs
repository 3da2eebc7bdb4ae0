namespace DadidiZudu;

/// <summary>The face of one of the current room's pets. The picture has the pet's own eyes and mouth in it.</summary>
public sealed class CatFaceUI(Image FaceRenderer) : Component
{
    public static Node Build(float size, out CatFaceUI face) =>
        Kit.Picture(null, size, size).Named("PetFace").Its(out Image image).With(face = new(image));

    public void DrawFace(int ID) => FaceRenderer.Sprite =
        RoomController.CurrentRoom is null ? CatManager.GetPetData(ID, RoomController.LastRoom)?.GetSprite()
            : CatManager.GetSprite(ID);

    public void DrawFaceAndMeow(int ID)
    {
        DrawFace(ID);
        SoundManager.Play(eSoundClips.Meow_1);
    }
}
