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

    /// <summary>
    /// The gems, the room and its trophy change in one frame, and so are saved together: a power cut anywhere in the
    /// show that follows (home, the trophy, and on into the new room) can neither take the gems without the room nor
    /// lose the trophy for good. Until the trophy pops up at home it is held back from view. A launch in the middle of
    /// the show starts in the new room, where the first lessons go on; at home they would have nothing more to show.
    /// </summary>
    public static bool TryBuy(int room)
    {
        if (RoomController.IsRoomUnlocked(room) || NextPrice is not { } price || !Inventory.Spend(eCurrencyType.gem, price))
            return false;
        RoomController.UnlockRoom(room);
        TrophyNode.Award(room);
        RoomController.LastRoom = room;
        CameraDrag.Locked = true;
        CameraDrag.instance.FadeOutMainUI();
        if (RoomController.CurrentRoomID == 0)
        {
            Prefs.SetInt("IsUnlockingTrophie", 0);
            ShowTrophy();
        }
        else GoTo(0, loaded: HoldBackTrophy, arrived: ShowTrophy);

        return true;

        void ShowTrophy() => RoomController.CurrentRoom!.ShowNewTrophy(room);

        void HoldBackTrophy()
        {
            RoomController.LastRoom = room;
            RoomController.CurrentRoom!.TrophyOf(room)?.Node.SetActive(false);
        }
    }
}
