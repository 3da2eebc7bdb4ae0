namespace DadidiZudu;

public static class PetFigures
{
    /// <summary>Lets a figure in a window answer a tap.</summary>
    public static Node Stroked(this Node figure, PetRig rig) => figure.Sized(400, 520).With(new TapArea { Offset = new(0, 260) })
        .With(new Button(() =>
        {
            rig.Cheer();
            SoundManager.instance.PlaySound(ActivePet.RandomBark());
        }));
}
