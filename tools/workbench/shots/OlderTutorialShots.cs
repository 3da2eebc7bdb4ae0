/*
 * Pictures the older tutorial at successive points, by driver shortcuts for the early ones and by
 * starting the rows step by hand.
 */
namespace DadidiZudu.Workbench;

sealed class OlderTutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("OlderTutorial", game => game.StartOlderTutorial().Tap("AcceptLanguage").Wait(2)),
        new("OlderTutorialSlot", game => game.ToFirstSlot().Wait(0.5f)),
        new("OlderTutorialPortal", game => game.ToPortal()),
        new("OlderTutorialStroke", game => game.ToStroking()),
        new("OlderTutorialRows", Rows),
    ];

    /// <summary>
    /// Launch comes first, as the later calls reach into the running game's singletons.
    /// </summary>
    static void Rows(GameDriver game)
    {
        game.Launch(Saves.AfterTutorial.With("TravelTimes", 1));
        CanvasManager.instance.Tutorial.Node.SetActive(false);
        TutorialCheck.instance.ThirdStep!.StartStep();
        ActivePet.instance.SendToSteal();
        game.Wait(3);
    }
}
