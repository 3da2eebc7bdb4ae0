namespace DadidiZudu.Workbench;

/// <summary>
/// Plays the tutorial knowing nothing but what is on the screen, and gives up when nothing there says what to do.
/// </summary>
public sealed class Newcomer(GameDriver game)
{
    const float Patience = 8, LongestPlay = 300, Glance = 0.2f;

    static readonly Vector2 PetMiddle = Screen.Size / 2 + new Vector2(0, -470);

    float lastHint = -1;

    /// <summary>The last thing a balloon said, for what a player remembers after it has gone.</summary>
    Game.rowIds? lastLine;

    public static int Trips => PetTravelController.TravelCount;

    /// <summary>In the first bought world, with the pet sent on its first trip there.</summary>
    public static bool HasFinished => RoomController.CurrentRoomID > 0 && !PetTravelController.CanTravel();

    public GameDriver PlayTutorial() => PlayUntil(() => HasFinished);

    public GameDriver PlayUntil(Func<bool> goal)
    {
        for (var limit = Clock.Time + LongestPlay; !goal(); Step())
            if (Clock.Time > limit) throw new DriverException($"The tutorial goes round in circles at trip count {Trips}.");
        return game;
    }

    public string Situation =>
        $"trip count {Trips}, after {lastLine?.ToString() ?? "no line"}, in room {RoomController.CurrentRoomID}, under "
        + $"{PopUpManager.instance.TopMost?.Name ?? "no window"}, with the pet "
        + (PetTravelController.CanTravel() ? "home" : "away");

    /// <summary>Looks at the screen and does one thing, or waits a moment.</summary>
    public void Step()
    {
        if (lastHint < 0 || lastHint > Clock.Time || Act()) lastHint = Clock.Time;
        else if (Clock.Time - lastHint > Patience / 2 && CarryOn()) lastHint = Clock.Time;
        else if (Clock.Time - lastHint > Patience) throw new DriverException($"Nothing shows the way on at {Situation}.");
        game.Wait(Glance);
    }

    /// <summary>
    /// What a player who has sent the pet out before does when nothing is pointed at: taps the pet, and sends it out.
    /// </summary>
    public bool CarryOn() => Trips > 0 && !TripGates.MustChooseWorld && !AnimatedGameText.noTap
        && PopUpManager.instance.TopMost is null && (game.TryTap("GoOut") || game.TryTap("Pet"));

    /// <summary>Does what the screen asks for. False when it asks for nothing.</summary>
    public bool Act()
    {
        if (ChatUI.instance.chats.LastOrDefault(chat => chat.IsLive) is { } said) lastLine = said.id;
        if (game.Sees("ExitPopUp")) return game.TryTap("ExitPopUp/No");
        if (game.Sees("FirstLanguage")) return game.TryTap("AcceptLanguage");
        if (game.Sees("Comic")) return game.TryTap("Comic");
        if (AnimatedGameText.noTap) return false;
        if (game.Sees("CareMeter"))
        {
            game.Press(PetMiddle).MoveTo(PetMiddle + new Vector2(30, 0), 0.8f).Release();
            return true;
        }

        if (game.Find("Guide/Hand") is { } hand)
        {
            game.TapAt(GameDriver.PointOf(hand)).Wait(Glance);
            return true;
        }

        // "Tap the bell below to call your cat home."
        if (lastLine == Game.rowIds.Tutorial_16 && !PetTravelController.IsBack() && game.TryTap("Bell")) return true;

        // "Tap Go out", "send your cat out again": the pet's menu has the button for it.
        if (lastLine is Game.rowIds.Tutorial_2 or Game.rowIds.Tutorial_15 or Game.rowIds.Tutorial_20
            && PetTravelController.CanTravel())
            return game.TryTap("GoOut") || game.TryTap("Pet");

        // The balloon that showed the scope said to tap it, and its portal stays open until a world is bought. Out of
        // sight, with the camera held, the menu has the same window.
        if (TripGates.MustChooseWorld && (game.TryTap("Scope") || game.TryTap("OpenWorlds") || game.TryTap("Menu")))
            return true;

        // A world bought just before the game was left is waiting in the menu's world window, a turn or more along.
        if (Trips == TripGates.ScopeTrip && TripGates.HasSecondRoom && RoomController.CurrentRoomID == 0)
            return game.Sees("WorldWindow")
                ? game.TryTap("GoToWorld") || game.TryTap("NextWorld")
                : game.TryTap("OpenWorlds") || game.TryTap("Menu");

        // Past the first world, the world window's Buy button is what there is to do.
        return game.Sees("WorldWindow") && game.TryTap("BuyWorld");
    }
}
