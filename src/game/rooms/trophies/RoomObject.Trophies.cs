namespace DadidiZudu;

public sealed partial class RoomObject
{
    public TrophyNode? TrophyOf(int room) => Trophies.LastOrDefault(trophy => trophy.LocalID == room);

    /// <summary>
    /// Flies to the room's trophy, lets it appear, goes on into that room, and gives the camera and the HUD back.
    /// </summary>
    public void ShowNewTrophy(int unlockedRoom)
    {
        if (TrophyOf(unlockedRoom) is not { } trophy)
        {
            Enter();
            return;
        }

        cameraFocus.CallTarget(trophy.Node, () =>
        {
            trophy.Unlock();
            trophy.InitItem();
            Arrival.Poof(trophy.Node.Position, clouds: 6);
            After(1, Enter);
        });

        void Enter() => WorldTravel.GoTo(unlockedRoom, arrived: () =>
        {
            CameraDrag.instance.FadeInMainUI();
            CameraDrag.Locked = false;
        });
    }
}
