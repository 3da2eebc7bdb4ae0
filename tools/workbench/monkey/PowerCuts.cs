/*
 * Finds out what a sudden end of the program does to its save. For each seed, Run calls Cut, which
 * first has Rehearse play an errand on a GameDriver to learn the times and places of the clicks
 * and the states that get written. Cut then repeats those clicks in a separate game process on a
 * temporary save and ends it at a moment drawn from the seed. The save left behind must satisfy
 * SaveRules, match a state from the rehearsal, open without trouble and still lead back to the
 * room.
 */
using System.Diagnostics;

namespace DadidiZudu.Workbench;

/// <summary>Plays an errand in the real program, kills it at a random moment, and looks at the save that it leaves.</summary>
public static class PowerCuts
{
    /// <summary>
    /// Seconds. The cut falls at most Aftermath after the last click, while the rehearsal listens
    /// three times as long, so that a write which comes a little later in the real program is still
    /// a known state.
    /// </summary>
    const float Pause = 0.9f, Aftermath = 4;

    static readonly Save Start = Saves.AfterTutorial.WithMoney(900, 60).With("Rated", 1)
        .OnTrip(1, TimeSpan.FromDays(-9000), item: 7);

    static readonly string[][] Errands =
    [
        ["Pet"],
        ["Pet", "Pet", "GoOut"],
        ["Menu", "OpenWorlds", "NextWorld", "NextWorld", "BuyWorld"],
        ["Counters", "Store/PreviousPage", "GemsToCoins"],
        ["Menu", "OpenAlbum", "BuyPet"],
        ["Menu", "OpenBoutique", "Wearable_Head_12", "BuyOutfit"],
    ];

    public static int Run(int firstSeed, int count)
    {
        var failures = 0;
        for (var seed = firstSeed; seed < firstSeed + count; seed++)
        {
            var (story, problems) = Cut(seed);
            Console.WriteLine($"seed {seed}: {story}{string.Concat(problems.Select(problem => $"; FAILED: {problem}"))}");
            failures += problems.Count;
        }

        return Math.Min(failures, 1);
    }

    public static (string Story, List<string> Problems) Cut(int seed)
    {
        // Seeds walk through the errands in turn: with six of them, seed 8 plays number 2, the
        // purchase of a world. A negative seed would give a negative index.
        var errand = Errands[seed % Errands.Length];
        var (clicks, outcomes) = Rehearse(errand);
        // The cut lies between the last click but one and four seconds after the last, where the
        // errand's final step does its work. An errand of one click has no earlier one, so
        // Math.Max makes the range start at that click. The seed fixes the fraction, so the same
        // seed can be tried again.
        var moment = float.Lerp(clicks[Math.Max(0, clicks.Count - 2)].Time, clicks[^1].Time + Aftermath,
            new Random(seed).NextSingle());

        using var home = new TemporaryFolder();
        // The file is closed again before the game starts and opens it.
        using (var file = SaveFile.Open(home["save.db"])) file.TryWrite(InRealTime(Start).Values!);
        string log;
        using (var game = new GameProcess(home.Path).WaitForLog("Load Room"))
        {
            // Zero is the moment the room has loaded, as in the rehearsal, whose click times are
            // also counted from there.
            var watch = Stopwatch.StartNew();
            foreach (var (time, point) in clicks.TakeWhile(click => click.Time < moment))
                game.WaitUntil(() => watch.Elapsed.TotalSeconds > time, "the next click").Click(point);
            log = game.WaitUntil(() => watch.Elapsed.TotalSeconds > moment, "the cut").Log;
        }

        using var left = SaveFile.Open(home["save.db"]);
        var save = new Save([.. left.Load()]);
        // Start serves for comparison although the game began from shifted dates: the rules look
        // at balances, possessions and trips, not at those two dates.
        var problems = SaveRules.Broken(Start, save).ToList();
        if (left.Trouble != SaveTrouble.None) problems.Add($"the save opened as {left.Trouble}");
        if (!outcomes.Contains(Outcome(save))) problems.Add("no undisturbed play ever saves that state");
        if (log.Contains(" Error: ", StringComparison.Ordinal)) problems.Add("an error was logged");
        // A save with no way back is not added to the problems: ToRoom throws, and the exception
        // leaves Cut.
        new WayBack(new GameDriver().Launch(save)).ToRoom();
        return ($"{errand[^1]}, cut at {moment:F1} s, leaves {Outcome(save)}", problems);
    }

    // Keeps the gem dog and the ad cat as far off by the real clock as they are by the driver's.
    static Save InRealTime(Save save)
    {
        var later = DateTime.Now.AddDays(5) - FakeDevice.Start;
        return save.WithDate("DailyReward_SPAWNDATE", later).WithDate("ADANGEL", later);
    }

    // Playing the errand with no window tells where and when to click, and which states it passes through.
    static (List<(float Time, Vector2 Point)> Clicks, HashSet<string> Outcomes) Rehearse(string[] errand)
    {
        var (game, clicks, outcomes) = (new GameDriver(), new List<(float, Vector2)>(), new HashSet<string>());
        // Listening begins before the launch, so states written while the game loads count as
        // well.
        game.Disk.Written += save => outcomes.Add(Outcome(save));
        game.LaunchToSplash(Start).Until(() => RoomController.CurrentRoom is not null);
        var loaded = Clock.Time;
        foreach (var widget in errand)
        {
            game.Wait(Pause).Until(() => game.CanTap(widget), what: widget).Wait(Pause).Tap(widget);
            clicks.Add((Clock.Time - loaded, Pointer.Position));
        }

        game.Wait(3 * Aftermath);
        return (clicks, outcomes);
    }

    // What a trip pays is a matter of chance, so its coins are left out.
    static string Outcome(Save save) =>
        $"trips {save.GetInt("TravelTimes")}, out {save.GetInt("IsStealingAtRoom_1")}, "
        + $"room 2 {save.GetInt("Room_2")}, pets {Owned(save, "DOGID_")}, wearables {Owned(save, "Wereable_")}, "
        + $"gems {save.GetInt("gems")}"
        + (save.GetInt("TravelTimes") == Start.GetInt("TravelTimes") ? $", coins {save.GetInt("gold")}" : "");

    /// <summary>
    /// Counts keys that contain the kind and hold the integer 1: "Room_1DOGID_2" set to 1 is a pet,
    /// set to 0 it is not.
    /// </summary>
    static int Owned(Save save, string kind) =>
        save.Values.Count(pair => pair.Key.Contains(kind, StringComparison.Ordinal) && pair.Value is 1);
}
