namespace DadidiZudu;

/// <summary>The album's page as the boutique opens it, to pick the pet to dress.</summary>
public sealed class PetPicker(CatLogPage page) : Component
{
    public static Node Build()
    {
        var closer = new PopCloser();
        return Kit.Window("PetPicker", 980, 900, Game.rowIds.bio_select, closer.Close,
                CatLogPage.Build(slot => slot.OnBoutiqueClick()).At(0, -34).Its(out CatLogPage page))
            .With(closer).With(new PetPicker(page));
    }

    protected override void OnEnable()
    {
        page.newDogBFDUI.SetActive(false);
        page.DrawItems();
    }
}
