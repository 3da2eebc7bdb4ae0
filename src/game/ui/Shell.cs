/*
 * Puts the shared windows and controllers on a scene, in two steps. AddTo registers the pop-ups
 * and the parts that need no pet, and AddAroundPet adds those that hang on the active pet. Nothing
 * is kept here: the scene and its pop-ups hold the results.
 */
namespace DadidiZudu;

/// <summary>The interface that stands around every feature.</summary>
public static class Shell
{
    const int ComicOrder = 460;

    public static void AddTo(GameScene scene)
    {
        var popUps = scene.PopUps;
        var leaving = Kit.Text(Game.rowIds.UI_LeavingApp_Text, 700, 230, 54);
        var exit = YesNoWindow.Build("ExitPopUp", "sleep", leaving, popUps.Quit, popUps.Back).Sorted(Layer.UI, YesNoWindow.Order);
        scene.Comic = popUps.Add(ComicPage.Build().Sorted(Layer.UI, ComicOrder), PopUpRank.Prompt);
        popUps.exitPopUp = popUps.Add(exit, PopUpRank.Prompt);
        // Built before the main menu, which takes it as an argument.
        var settings = popUps.Add(Settings.Build(popUps.Back));
        Hud.AddTo(scene, popUps.Add(MainMenu.Build(scene, settings), PopUpRank.Menu));
        GenericConfirmation.AddTo(scene);
        GameEmmiterController.AddTo(scene);
        SceneNameManager.AddTo(scene);
        FlashEffect.AddTo(scene);
    }

    /// <summary>What comes and goes with the foreground pet. It follows <see cref="Pets.AddTo"/>.</summary>
    public static void AddAroundPet(GameScene scene)
    {
        InsideUI.AddTo(scene);
        // The pop-ups borrow a node that belongs to the pet, so it can be handed over only here.
        scene.PopUps.popItem = scene.ActivePet.itemTextGO;
        scene.Outside = scene.ActivePet.dogOutside.Add(new OutsideUI());
    }
}
