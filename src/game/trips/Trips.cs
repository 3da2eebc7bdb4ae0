namespace DadidiZudu;

/// <summary>Builds the count-down, the bells, the reveal and the travel slots. It follows <see cref="Pets.AddTo"/>.</summary>
public static class Trips
{
    public static void AddTo(GameScene scene)
    {
        DoggoTimmer.AddTo(scene);
        OnCatSentBell.AddTo(scene);
        StealSendCounter.AddTo(scene);
        DogBackRoomAlert.AddTo(scene);
        BFDManager.AddTo(scene);
        TimerManager.AddTo(scene);
    }
}
