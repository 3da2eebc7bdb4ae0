using System.Text.RegularExpressions;

namespace DadidiZudu.Workbench;

/// <summary>What must hold of every state that reaches the disk, wherever the game is cut off.</summary>
public static partial class SaveRules
{
    /// <summary>What is wrong with a save, given an earlier state of it.</summary>
    public static IEnumerable<string> Broken(Save before, Save now)
    {
        // Until the first trip is home, every launch starts afresh.
        if (before.GetInt("Tutorial_Finished_Shed") == 0) yield break;

        foreach (var balance in (string[])["gold", "gems"])
            if (now.GetInt(balance) < 0) yield return $"{balance} is negative";
        foreach (var (key, value) in before.Values)
            if (!value.Equals(now.Values.GetValueOrDefault(key)) && Possession().IsMatch(key) && value is not 0)
                yield return $"{key} was lost";
        if (now.GetInt("TravelTimes") < before.GetInt("TravelTimes")) yield return "the trip count fell";

        for (var room = 0; room < RoomController.TotalRooms; room++)
        {
            if (now.HasKey($"Trophy_{room}") && now.GetInt($"Room_{room}") == 0)
                yield return $"the trophy of room {room} came without the room";
            if (now.GetInt($"IsStealingAtRoom_{room}") == 1
                && !(now.HasKey($"SteallingRoom_{room}") && now.HasKey($"ItemAtRoom_{room}")))
                yield return $"the trip of room {room} is half begun";
        }

        if (now.GetInt("LastRoom") is > 0 and var last && now.GetInt($"Room_{last}") == 0)
            yield return "the last room is not owned";
        if (Items(now) - Items(before) > now.GetInt("TravelTimes") - before.GetInt("TravelTimes"))
            yield return "an item came without its trip";
    }

    /// <summary>What more must hold of two states that are one write apart.</summary>
    /// <param name="coinsMoved">The coins differed at some moment in between: trades back and forth can cancel out.</param>
    public static IEnumerable<string> BrokenInOneStep(Save before, Save now, bool coinsMoved)
    {
        if (before.GetInt("Tutorial_Finished_Shed") == 0) yield break;
        var wereOut = Enumerable.Range(0, RoomController.TotalRooms).Where(room => before.GetInt($"IsStealingAtRoom_{room}") == 1)
            .ToList();
        var ended = wereOut.Count(room => now.GetInt($"IsStealingAtRoom_{room}") == 0);

        // A pet that is sent out again while its coins still fly has both trips in one write.
        var perhapsEnded = wereOut.Count(room =>
            now.GetString($"SteallingRoom_{room}") != before.GetString($"SteallingRoom_{room}"));
        var counted = now.GetInt("TravelTimes") - before.GetInt("TravelTimes");
        if (counted < ended || counted > ended + perhapsEnded) yield return "a trip's end and its count are apart";

        var gained = now.Values.Any(pair =>
            !pair.Value.Equals(before.Values.GetValueOrDefault(pair.Key)) && Possession().IsMatch(pair.Key));
        if (now.GetInt("gems") < before.GetInt("gems") && !gained && !coinsMoved && now.GetInt("gold") == before.GetInt("gold"))
            yield return "gems were taken for nothing";
    }

    static int Items(Save save) =>
        save.Values.Keys.Count(key => key.Contains("Item_", StringComparison.Ordinal) && Possession().IsMatch(key));

    [GeneratedRegex(@"^(Room_\d+(Item_\d|DOGID_\d)?|Trophy_\d|Wereable_\dID_\d+|MomentInRoom_.*|RoomSecret_\d)$")]
    private static partial Regex Possession();
}
