namespace DadidiZudu;

/// <summary>
/// Leaves a coin for a player who is still being taught. <see cref="TutorialStep.TutorialFinished"/> rules that out.
/// </summary>
public sealed class OnTutorialSpawnCoins : Component
{
    protected override bool StartsLast => true;

    protected override void OnFirstFrame()
    {
        if (!TutorialStep.TutorialFinished && RoomController.CurrentRoom is { } room)
            SceneCoinController.instance.SpawnCoinAtPosition(room.GetRandomSafeNode().Position, 1);
    }
}
