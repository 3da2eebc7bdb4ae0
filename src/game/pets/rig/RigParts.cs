namespace DadidiZudu;

/// <summary>Building blocks for a rig whose pictures are all drawn in one space, with the origin between the feet.</summary>
static class RigParts
{
    /// <summary>A node that turns and scales about the pivot, and leaves what it holds in the rig's space.</summary>
    public static Node Joint(string name, Vector2 pivot, params IEnumerable<Node> held) =>
        new Node(name, new Node("Held", held).At(-pivot)).At(pivot);

    public static Node Joint(string part, params IEnumerable<Node> held) =>
        Joint($"{part}_joint", PoseBook.Cats.PivotOf(part), held);

    /// <summary>A part that takes its picture from the pet's skin.</summary>
    public static Node Skin(string part) => new Node(part).With(new SpriteView());

    /// <summary>A part that all pets share.</summary>
    public static Node Shared(string part) =>
        Kit.Art($"{PetPictures.FaceSheet}/{part}");

    public static Node[] Sided(string side, params string[] parts) => [.. parts.Select(part => Shared(part + side))];
}
