namespace DadidiZudu;

/// <summary>Names the room that the current room deal is about.</summary>
public sealed class RoomDealRoomName(Label roomText) : Component
{
    protected override void OnEnable() =>
        roomText.UpdateText($"\"{LanguageWizard.GetGameRoomName(Prefs.GetInt("RoomDealRoom"))}\"", 1);
}
