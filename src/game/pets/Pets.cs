namespace DadidiZudu;

/// <summary>The pets' share of the game's assets and of its scene.</summary>
public static class Pets
{
    public static void Register()
    {
        PetPictures.Register();
    }
}
