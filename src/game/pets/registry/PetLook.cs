namespace DadidiZudu;

/// <summary>One pet's row of the pet list: its face colours, and the poses it likes to be found in.</summary>
public sealed record PetLook(int Room, int Id, string MouthColor, string EyesColor, string WhiskersColor, string[] Poses)
{
    public static IReadOnlyList<PetLook> All => Assets.Data<PetLook[]>("PetsData/pets");

    public static PetLook? Of(int room, int id) => All.FirstOrDefault(look => look.Room == room && look.Id == id);

    /// <summary>The sheet of body parts. Pet 0 of every room is the mascot.</summary>
    public static string SkinPath(int room, int id) => $"AnimationSprites/Pets/Room_{(id == 0 ? 0 : room):D3}/Pet_{id:D3}";

    /// <summary>Mouths, eyes and whiskers are drawn white and take the pet's own colours.</summary>
    public Color TintOf(string part) =>
        part.Contains("mouth") ? Color.Hex(MouthColor)
        : part.Contains("eye") ? Color.Hex(EyesColor)
        : part.Contains("whisker") ? Color.Hex(WhiskersColor)
        : Color.White;
}
