/*
 * Builds the window that offers another dog and, as its component, keeps the caption and the HUD
 * in step with its opening and closing. DoSteps shows it along with the gems.
 */
namespace DadidiZudu;

/// <summary>The gem dog's second gift, and what it is for. The HUD is faded out while it is open.</summary>
public sealed class NewPetWindow(NewDogText caption) : Component
{
    public static Node Build(PopUpManager popUps)
    {
        var title = Kit.Title(out var top, lip: 12).At(0, 470);
        var caption = new NewDogText { topTxt = top };
        // The offer and the all-dogs line stand at the same spot, so DisableIfAllDogs has to
        // switch between them, and the cost goes with the offer.
        return Kit.Window("NewPetTutorial", 880, 940, null, popUps.Back,
                title,
                Kit.Panel(780, 380).At(0, 180),
                GemDogRig.Build().Named("GiftDog").At(-220, 40).Scaled(1.15f),
                Kit.Label(170, 80, 56).At(0, 215).With(new ShowDogCost()).As(out var cost),
                Kit.Icon("GoOut", 96).At(0, 135),
                Kit.Picture(CatManager.UnknownCat, 250, 250).At(225, 180).With(new DogNodeSingle()),
                Kit.Text(Game.rowIds.Tutorial_New_Cat, 760, 200).At(0, -130).As(out var offer),
                Kit.Text(Game.rowIds.UI_GotAllCats, 760, 200).At(0, -130).As(out var complete),
                Kit.Button("WelcomeCat", Game.rowIds.General_Buy, () => Welcome(popUps)).At(0, -335))
            .With(caption).With(new DisableIfAllDogs { toEnable = [cost, offer], toDisable = [complete] })
            .With(new NewPetWindow(caption));
    }

    static void Welcome(PopUpManager popUps)
    {
        // The window is sent back first, so that the purchase does not start underneath it.
        popUps.Back();
        CanvasManager.instance.bfdNewDog.BuyDog();
    }

    protected override void OnEnable() => caption.UpdateTexts();

    /// <summary>
    /// Undoes the fade that waitToHideUI starts half a second after opening. Being tied to the
    /// disabling, it covers the button and the back action alike.
    /// </summary>
    protected override void OnDisable() => CameraDrag.instance.FadeInMainUI();
}
