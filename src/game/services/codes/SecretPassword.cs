namespace DadidiZudu;

/// <summary>A room's secret word. It pays a gem once, to a player who owns the room and those of its items.</summary>
public sealed record SecretPassword(string secret, int roomID, int secretID, IReadOnlyList<int> itemIDs, string answer)
{
    public string PaidKey => $"SecretGems_R{roomID}_S{secretID}";

    public bool IsEarned =>
        RoomController.IsRoomUnlocked(roomID) && itemIDs.All(item => ItemManager.IsItemUnlocked(item, roomID));
}
