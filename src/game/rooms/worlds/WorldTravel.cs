namespace DadidiZudu;

/// <summary>Going to another room behind the fade, and buying one.</summary>
public static class WorldTravel
{
    /// <summary>The gems that any further room costs; null when all are owned.</summary>
    public static int? NextPrice =>
        RoomController.GetUnlockedRooms().Count is var owned and < RoomController.TotalRooms
            ? RoomController.roomPrices[owned]
            : null;

    public static bool CanAffordNext => NextPrice is { } price && Inventory.CanSpend(eCurrencyType.gem, price);

    /// <param name="loaded">Runs while the screen is covered.</param>
    /// <param name="arrived">Runs when it is clear again.</param>
    public static void GoTo(int room, Action? loaded = null, Action? arrived = null)
    {
        var fade = CanvasManager.instance.Transition;
        SoundManager.Play(eSoundClips.LEVEL_TRANSITION);
        fade.FadeIn(() =>
        {
            RoomController.LoadRoom(room);
            loaded?.Invoke();
            fade.Fadeout(arrived);
        });
    }

    /// <summary>The pet of that room has come back with something, and it has not been taken yet.</summary>
    public static bool HasComeBack(int room) => IsMarked(room) && TripKeys.Of(room).IsOver;

    public static bool IsStillOut(int room) => IsMarked(room) && !TripKeys.Of(room).IsOver;

    /// <summary>
    /// Pays for the next room with <paramref name="drag"/>'s HUD faded, and goes home to show its trophy. The gems, the
    /// room and its trophy change in one frame, and so are saved together: a power cut anywhere in the show that follows
    /// (home, the trophy, and on into the new room) can neither take the gems without the room nor lose the trophy for
    /// good. Until the trophy pops up at home it is held back from view.
    /// </summary>
    public static void Buy(int room, CameraDrag drag)
    {
        if (NextPrice is not { } price) return;
        CameraDrag.Locked = true;
        drag.FadeOutMainUI();
        Inventory.Spend(eCurrencyType.gem, price);
        RoomController.UnlockRoom(room);
        TrophyNode.Award(room);
        if (RoomController.CurrentRoomID == 0)
        {
            Prefs.SetInt("IsUnlockingTrophie", 0);
            ShowTrophy();
        }
        else GoTo(0, loaded: HoldBackTrophy, arrived: ShowTrophy);

        void ShowTrophy() => RoomController.CurrentRoom!.ShowNewTrophy(room);

        void HoldBackTrophy() => RoomController.CurrentRoom!.TrophyOf(room)?.Node.SetActive(false);
    }

    static bool IsMarked(int room) => Prefs.GetInt(TripKeys.Of(room).Flag) >= 1;
}
