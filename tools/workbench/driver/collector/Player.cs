namespace DadidiZudu.Workbench;

/// <summary>
/// Goes after one thing at a time by taps, and deals with whatever the game brings up meanwhile.
/// It gives up with an exception when it gets nowhere, or when two things want the screen at once.
/// </summary>
public sealed class Player(GameDriver game)
{
    const float Patience = 30, Hesitation = 1;

    /// <summary>The answers to what comes up unasked.</summary>
    static readonly string[] Answers = ["KeepMoment", "KeepPet", "WelcomeCat", "NormalChest"];

    // The pet's figure steps out of a moment's way; its tap target and heart stay.
    static readonly string[] Foreground = ["ActivePet/Figure", "ItemDescription", "TripView", "NewPetReveal", "SplashScene"];

    public GameDriver Game => game;

    static Node? Window => PopUpManager.instance.TopMost;

    static bool InMoment => CanvasManager.instance.MomentUI is { isActive: true } or { isAnimating: true };

    bool AtEase => Window is null && !InMoment && !CameraDrag.Locked && !BFDManager.instance.IsRevealing && game.CanTap("Menu");

    /// <summary>Taps the furthest widget of the way that can be reached, again and again.</summary>
    public void Pursue(string what, Func<bool> done, params string[] way) => Pursue(what, done, () => TapFurthest(way));

    /// <param name="attempt">False when there was nothing to do.</param>
    public void Pursue(string what, Func<bool> done, Func<bool> attempt)
    {
        for (float start = Clock.Time, acted = start; !done(); game.Frame())
        {
            if (Clash() is { } clash) throw new DriverException($"{clash}, while trying to {what}.");
            if (Clock.Time - start > Patience) throw new DriverException($"There is no way to {what}.");
            if (Answer() || attempt()) acted = Clock.Time;
            else if (Clock.Time - acted > Hesitation && Dismiss()) acted = Clock.Time;
        }
    }

    public bool TapFurthest(params string[] way) => way.Reverse().Any(game.TryTap);

    /// <summary>Closes everything, and waits until the room is the player's again.</summary>
    public void Rest() => Pursue("get back to the room", () => AtEase, Dismiss);

    /// <summary>Taps a thing in the room, or drags it nearer to the clear middle of the screen.</summary>
    public bool Reach(Node thing)
    {
        if (!AtEase) return false;
        if (game.TapPoint(thing) is { } point) game.TapAt(point);
        else if (FreeSpot() is { } grip)
        {
            var pull = Maths.MoveTowards(default, new Vector2(540, 1200) - GameDriver.PointOf(thing), 400);
            game.Press(grip).MoveTo(grip + pull, 0.2f).MoveTo(grip + pull + Vector2.One).Release().Wait(0.5f);
        }

        return true;
    }

    public void GoTo(int room)
    {
        if (RoomController.CurrentRoomID == room) return;
        Pursue($"go to room {room}", () => RoomController.CurrentRoomID == room && RoomController.LastRoom == room, () =>
        {
            if (Window?.All<UIQX_IP_WorldWindow>().FirstOrDefault() is not { } worlds) return TapFurthest("Menu", "OpenWorlds");
            var ahead = Maths.Wrap(room - worlds.currentSelectedRoomId, RoomController.TotalRooms);
            if (ahead > 0) return TurnPage(ahead <= RoomController.TotalRooms / 2 ? "NextWorld" : "PreviousWorld");
            if (!TapFurthest("BuyWorld", "GoToWorld")) return false;
            game.Until(() => RoomController.CurrentRoomID == room);
            return true;
        });
        Rest();
    }

    public bool TurnPage(string arrow)
    {
        if (!game.TryTap(arrow)) return false;
        game.Wait(0.3f);
        return true;
    }

    bool Answer() => (Window is not null || InMoment) && Answers.Any(game.TryTap);

    bool Dismiss()
    {
        if (Window is null or { Name: "NewPetTutorial" } || PopUpManager.instance.closing) return false;
        game.Escape();
        return true;
    }

    string? Clash()
    {
        var window = PopUpManager.instance.closing ? null : Window?.Name;
        // The new-pet window comes with the seventh find, whose reveal goes on under it.
        if (BFDManager.instance.IsRevealing && window is not (null or "NewPetTutorial")) return $"{window} covers a reveal";
        if (CanvasManager.instance.MomentUI is not { isAnimating: true, isActive: false }) return null;
        // The gem dog's visit waits for nothing but the pet's return, so it may come over a moment.
        if (window == "GemDogWindow") window = null;
        // A pet that is away stays in view, with its count-down or its loot.
        var foreground =
            PetTravelController.Trip.IsOpen ? Foreground.Except(["ActivePet/Figure", "ItemDescription", "TripView"]) : Foreground;
        return (window ?? foreground.FirstOrDefault(game.Sees)) is { } cover ? $"{cover} covers a moment" : null;
    }

    Vector2? FreeSpot() => Enumerable.Range(0, 25).Select(i => (Vector2?)new Vector2(440 + i % 5 * 50, 900 + i / 5 * 120))
        .FirstOrDefault(point => game.Stage.Input.NodeAt(point!.Value)?.GetAbove<IDragHandler>() is not null);
}
