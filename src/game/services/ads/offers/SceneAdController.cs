/*
 * Checks every 30 seconds, once the tutorial is finished, whether the ad cat's absence is over and
 * enough trips were made.
 */
namespace DadidiZudu;

/// <summary>Lets the ad cat in, now and then.</summary>
public sealed class SceneAdController : Component
{
    const int FromTrip = 12;
    const float CheckSeconds = 30;

    public required AnimalEvent_AdCat AdAngel;
    float nextCheck = 10;

    public void RoomUnloaded(int Room) => AdAngel.Node.SetActive(false);

    protected override void OnFirstFrame() => RoomController.OnRoomUnloaded += RoomUnloaded;

    /// <summary>
    /// Without this the event would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => RoomController.OnRoomUnloaded -= RoomUnloaded;

    protected override void OnStep()
    {
        if (Clock.Time < nextCheck || !TutorialStep.TutorialFinished) return;
        nextCheck = Clock.Time + CheckSeconds;
        var isDue = Clock.TrustedNow > DateEvents.GetDate(AnimalEvent_AdCat.AwayKey)
            && PetTravelController.TravelCount >= FromTrip;
        // A due check also hides a cat whose ad is no longer ready; any other check leaves it
        // alone.
        if (isDue && RoomController.CurrentRoom is not null) AdAngel.Node.SetActive(ZephAds.instance.isAdReady);
    }
}
