namespace DadidiZudu.Workbench;

/// <summary>
/// Gets from wherever the game is back to the room, with Escape and what the screen points at, and then makes a whole trip.
/// </summary>
public sealed class WayBack(GameDriver game)
{
    const int Tries = 80;

    static readonly Vector2 Wall = new(540, 1300);

    Newcomer? newcomer;

    static bool InTutorial => RoomController.GetUnlockedRooms().Count < 2;

    bool AtEase => game.CanTap("Menu") && !CameraDrag.Locked && Camera.Size == Camera.RestSize
        && !Audio.Paused && !game.Sees("ExitPopUp") && RoomController.CurrentRoom is not null;

    public GameDriver Find()
    {
        if (InTutorial)
        {
            var trips = Newcomer.Trips;
            try
            {
                return Insist("go on with the tutorial", () => Newcomer.Trips > trips || !InTutorial, Learn);
            }
            catch (DriverException stuck) when (newcomer is not null)
            {
                throw new DriverException($"{stuck.Message} It stands at {newcomer.Situation}.");
            }
        }

        ToRoom();
        if (RoomController.CurrentRoomID == 0) return game;
        var before = Newcomer.Trips;
        return Insist("make a trip", () => Newcomer.Trips > before || game.Sees("TooManyOut"), Travel);
    }

    public GameDriver ToRoom() => Insist("get back to the room", () => AtEase, Retreat);

    GameDriver Insist(string what, Func<bool> done, Action<int> attempt)
    {
        for (var tries = 0; !done(); tries++, game.Wait(0.5f))
        {
            if (tries == Tries) throw new DriverException($"There is no way to {what}.");
            attempt(tries);
            if (game.Stage.QuitRequested) throw new DriverException($"Trying to {what} closed the game.");
        }

        return game;
    }

    void Retreat(int attempt)
    {
        // A care game ends only once it is done: the back key there asks whether to quit.
        if (CatInteractionUI.checkMouseDown && game.Stage.Root.All<CareGame>().FirstOrDefault(care => care.Node.ActiveInTree) is { } care)
        {
            game.Press(GameDriver.PointOf(care.Node)).Wait(4).Release();
            return;
        }

        if (game.TryTap("ExitPopUp/No") || game.TryTap("Close") || TapWhereTheHandPoints()) return;
        if (attempt % 2 == 0) game.Escape();
        else if (attempt % 8 == 7) game.TapAt(Wall);
    }

    void Learn(int attempt)
    {
        // Gems spent before the first world is bought are given back at the next launch: a player comes back later.
        if (TripGates.MustChooseWorld && ZephSave.GetInt(ZephSaveNames.IntKeys.gems) < TutorialPilferDogs.FirstWorldGems)
        {
            game.Skip(TimeSpan.FromHours(8)).Relaunch();
            newcomer = null;
        }
        // The world window is the way on, not a thing to get out of.
        else if (attempt % 4 == 3 && !game.Sees("CareMeter") && !game.Sees("WorldWindow")) Retreat(0);
        // The same newcomer throughout, for it remembers what the balloons said.
        else if (!(newcomer ??= new Newcomer(game)).Act() && !newcomer.CarryOn()) game.Skip(TimeSpan.FromMinutes(1));
    }

    void Travel(int attempt)
    {
        if (!PetTravelController.Trip.IsOver) game.Skip(TimeSpan.FromHours(1));
        // The golden cat may sit over the pet's menu: a player pats it until it leaves. In the bare room Escape only asks
        // whether to quit, and a pet that stepped aside for a moment comes back by itself.
        else if (!game.TryTap("GoOut") && !game.TryTap("GoldenCat") && !game.TryTap("Pet") && !AtEase) Retreat(attempt);
    }

    bool TapWhereTheHandPoints()
    {
        // The guide's hand, not one that belongs to a game.
        if (game.Find("Guide/Hand") is not { } hand || game.CanTap("Menu")) return false;
        game.TapAt(GameDriver.PointOf(hand));
        return true;
    }
}
