namespace DadidiZudu;

// The events that bring the messages do not happen again after a launch, so a player who comes back is told anew
// where things stand.
public sealed partial class TutorialPilferDogs
{
    Routine? reminder;

    /// <summary>The care games bring the upper balloon back, and it must not come back empty.</summary>
    public void ExplainCare(Game.rowIds line)
    {
        if (ChatUIUpperBox.Active && !AnimatedGameText.noTap && ChatUIUpperBox.Require<AnimatedGameText>().label.Text.Length == 0)
            ShowUpperBoxWithText(line.ToString());
    }

    void OnRoomLoaded(RoomObject room)
    {
        reminder?.Stop();
        if (TravelCount >= TripGates.ScopeTrip)
        {
            Hub.DisableHand();
            if (!PetTravelController.IsBack()) DisableAllBoxes();
        }

        if (TravelCount is > 0 and <= TripGates.ScopeTrip && !RoomPet.IsRetired) reminder = After(1.2f, Remind);
    }

    void Remind()
    {
        step = TravelCount;
        if (RoomPet.IsOut) CheckCatSent();
        else if (PetTravelController.CanTravel() && !Pet.Locked && !Pet.PetInteractionsUI.IsShowing(eCatMenus.Interactable))
        {
            Say(step < GiftTrip ? onShowText.objectplaced : onShowText.onCall, eGameChats.main, "Reminder");
            if (step == TripGates.ScopeTrip) Pet.ShowTappyHandOnPet();
        }
    }
}
