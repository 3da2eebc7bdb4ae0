namespace DadidiZudu;

/// <summary>Asks a new player whose own language the game does not speak to pick one.</summary>
public sealed class SelectLanguageTutorial : Component
{
    public static Node Build()
    {
        var choice = new SelectLanguageTutorial();
        var window = Kit.Window("LanguageWindow", 940, 1260, Game.rowIds.UI_Settings_Languages, null,
            LanguagePicker.Grid().At(0, 90),
            Kit.Button("AcceptLanguage", Game.rowIds.General_Ok, choice.AceptLanguage).At(0, -490));
        window.SetActive(true);
        return new Node("FirstLanguage", Kit.Veil(), window).With(choice).Hidden();
    }

    public void AceptLanguage()
    {
        ActivePet.instance.Locked = false;
        CanvasManager.instance.Tutorial.LanguageChosen();
    }
}
