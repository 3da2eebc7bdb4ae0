namespace DadidiZudu;

/// <summary>Asks a new player whose own language the game does not speak to pick one.</summary>
public sealed class SelectLanguageTutorial : Component
{
    public static Node Build()
    {
        var choice = new SelectLanguageTutorial();
        return new Node("FirstLanguage", Kit.Veil(), LanguagePicker.Window(choice.AceptLanguage)).With(choice).Hidden();
    }

    public void AceptLanguage()
    {
        ActivePet.instance.Locked = false;
        CanvasManager.instance.Tutorial.LanguageChosen();
    }
}
