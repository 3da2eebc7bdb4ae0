namespace DadidiZudu;

/// <summary>On the world window: explains it to a player who owns only the home room, however it was opened.</summary>
public sealed class WorldWindowGuide(Node upperBalloon) : Component
{
    const float BelowWindow = -723;

    readonly Node body = upperBalloon.Find("Balloon")!;

    bool explaining;

    static TutorialPilferDogs Tutorial => CanvasManager.instance.Tutorial;

    protected override void OnEnable()
    {
        explaining = !TripGates.HasSecondRoom;
        if (!explaining) return;
        CanvasManager.instance.DisableHand();
        Tutorial.DisableAllBoxes();
        upperBalloon.Y = BelowWindow - body.Y;
        Tutorial.ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_19));
    }

    protected override void OnDisable()
    {
        if (!explaining) return;
        Tutorial.DisableAllBoxes();
        upperBalloon.Y = 0;
        if (TripGates.MustChooseWorld) Tutorial.ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_Pilferscope));
    }
}
