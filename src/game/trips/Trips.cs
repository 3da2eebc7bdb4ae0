namespace DadidiZudu;

/// <summary>The trips' share of the game scene. It builds on the pet's.</summary>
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
