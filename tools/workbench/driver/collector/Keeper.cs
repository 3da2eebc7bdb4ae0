namespace DadidiZudu.Workbench;

/// <summary>What a player does in a room: trips, the visitors, the puzzle, and who stands in front.</summary>
public sealed class Keeper(Player player)
{
    /// <summary>One more pet can stay out overnight, and still leave a place for the short trips of the other rooms.</summary>
    public static bool CanSparePet =>
        RoomController.GetUnlockedRooms().Count(room => TripKeys.Of(room).IsOpen) < StealSendCounter.MostTrips - 1;

    static int Room => RoomController.CurrentRoomID;

    GameDriver Game => player.Game;

    public void SendPet()
    {
        player.Pursue("send the pet out", () => !PetTravelController.CanTravel(), "Pet", "GoOut");
        Game.Wait(0.5f);
    }

    public void WelcomePet()
    {
        if (PetTravelController.CanTravel()) return;
        if (RoomPet.IsOut) Game.Skip(RoomPet.ReturnDate - Clock.TrustedNow);
        player.Pursue("take the pet's loot", PetTravelController.CanTravel,
            () => !BFDManager.instance.IsRevealing && Game.TryTap("Pet"));
    }

    public void PatGoldenCat()
    {
        if (Game.Stage.Root.Find("GoldenCat") is { ActiveInTree: true } cat)
            player.Pursue("pat the golden cat", () => !cat.ActiveInTree, () => player.Reach(cat));
    }

    public void WatchAdCat()
    {
        if (Game.TryTap("AdCat")) Game.Wait(AdScreen.Seconds + 3);
    }

    public void SolvePuzzle()
    {
        if (!Missing.Puzzle(Room)) return;
        var puzzle = RoomController.CurrentRoom!.Node.Find("Puzzle")!;
        player.Pursue("open the puzzle", () => Game.Sees("PuzzleWindow"), () => player.Reach(puzzle));
        PuzzlePlayer.Enter(Game, PuzzlePlayer.Solutions[Room]).Until(() => !Missing.Puzzle(Room), seconds: 30);
        player.Rest();
    }

    /// <summary>No moment is drawn that needs the pet in front, so that one steps back when only its own are left.</summary>
    public void MakeWayForMoments()
    {
        var left = Missing.Moments(Room).Where(moment => moment.Cats.All(CatManager.UnlockedCats.Contains)).ToList();
        if (left.Count == 0 || left.Any(moment => !moment.Cats.Contains(RoomPet.Id))) return;
        var standIn = CatManager.UnlockedCats.Except(left[0].Cats).FirstOrDefault(-1);
        if (standIn < 0) return;
        player.Pursue($"call pet {standIn} to the front", () => RoomPet.Id == standIn, () =>
            !Game.Sees("PetAlbum") ? player.TapFurthest("Menu", "OpenAlbum")
            : Game.TextOf("PetName") == LanguageWizard.GetCatName(standIn, Room) ? Game.TryTap("ChoosePet")
            : player.TurnPage("NextPet"));
        player.Rest();
    }
}
