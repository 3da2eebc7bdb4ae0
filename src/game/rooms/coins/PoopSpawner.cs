/*
 * Keeps a room's count of droppings and makes droppings that report back to it. Each one made
 * through the template calls the spawner when tapped, which lowers the count and saves it under
 * the room's own key.
 */
namespace DadidiZudu;

/// <summary>Counts a room's droppings. It places none itself.</summary>
public sealed class PoopSpawner : Component
{
    public int roomID = -1, minsBetweenPoops = 1, maxPoops = 5, totalPoops;
    public List<Node> poopPositions = [];
    public Func<SceneCoin>[] poopTemplates = [];

    public static PoopSpawner For(RoomObject room)
    {
        var spawner = new PoopSpawner { roomID = room.UniqueId, poopPositions = [.. room.SafeNodes] };
        // Set after construction, since the template is a method of this very instance.
        spawner.poopTemplates = [spawner.CountedDropping];
        return spawner;
    }

    public void TotalPoopsMinusOne(Vector2 poopPosition)
    {
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.TapDust, poopPosition + new Vector2(0, 0.25f), 4);
        // The clamp keeps the count at 0 when a tap comes at 0.
        totalPoops = Math.Clamp(totalPoops - 1, 0, maxPoops);
        Prefs.SetInt("PoopsInRoom_" + roomID, totalPoops);
    }

    SceneCoin CountedDropping()
    {
        var dropping = SceneCoin.Dropping();
        dropping.poopTapped += TotalPoopsMinusOne;
        return dropping;
    }
}
