namespace DadidiZudu;

/// <summary>The interface that stands around every feature.</summary>
public static class Shell
{
    public static void AddTo(GameScene scene)
    {
        var popUps = scene.PopUps;
        var leaving = Kit.Text(Game.rowIds.UI_LeavingApp_Text, 700, 230, 54);
        popUps.exitPopUp = popUps.Add(YesNoWindow.Build("ExitPopUp", "sad", leaving, popUps.Quit, popUps.Back), PopUpRank.Prompt);
        GenericConfirmation.AddTo(scene);
        GameEmmiterController.AddTo(scene);
        Hud.AddTo(scene);
    }
}
