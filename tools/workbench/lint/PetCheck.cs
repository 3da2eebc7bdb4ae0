/*
 * Compares the parts named by the cat poses with the textures of each pet, then asks each wearable
 * for its front sprite. A pet whose data does not load gets one problem instead of a list of
 * parts.
 */
namespace DadidiZudu.Workbench;

/// <summary>Every pet has all the parts that its poses use, and every wearable has a picture.</summary>
sealed class PetCheck : ILintCheck
{
    public IEnumerable<string> Problems()
    {
        new GameDriver().Open(() => new Node("Empty"));
        // Parts on the face sheet are taken out, as they need not be in a pet's own textureDict.
        // What is left is required of every pet alike.
        var skinParts = PoseBook.Cats.Poses.Keys.SelectMany(PoseBook.Cats.Unfold).Select(piece => piece.Part)
            .Except(Assets.PicturesIn(PetPictures.FaceSheet).Select(part => part.Name)).ToList();
        var pets = CatManager.totalDogsPerRoom.SelectMany((count, room) => Enumerable.Range(0, count).Select(id => (room, id)));
        foreach (var (room, id) in pets)
        {
            if (Assets.Load<PetData>($"PetsData/Room_{room}/PetData_{id}") is not { } pet)
                yield return $"Pet {id} of room {room} is not listed";
            else
                foreach (var part in skinParts.Except(pet.textureDict.Keys))
                    yield return $"{PetLook.SkinPath(room, id)} has no {part}";
        }

        foreach (var wearable in Enum.GetValues<eBoutiqueTypes>().SelectMany(slot => BoutiqueManager.Catalogue(slot).Clothes))
            if (wearable.GetFrontSprite() is null) yield return $"The {wearable.type} wearable {wearable.id} has no picture";
    }
}
