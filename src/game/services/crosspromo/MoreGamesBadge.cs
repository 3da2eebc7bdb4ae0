/*
 * Keeps a hub badge that opens a window of other games. AddTo makes the badge and puts the
 * watching component in the scene. A new list or a loaded room then runs Offer, which picks the
 * window and decides whether the badge is seen.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

/// <summary>The way to our other games: to the list when there is one, and otherwise to the fixed pages.</summary>
public sealed class MoreGamesBadge(Node? list, Node? pages) : Component
{
    Node badge = null!;
    Node? window;

    public static void AddTo(GameScene scene, Node? list, Node? pages)
    {
        var way = new MoreGamesBadge(list, pages);
        // The press reads the window field when it happens, so it opens the latest choice.
        way.badge = scene.Hub.notificationGroups[0].Node.Add(DealNotification.Badge("OpenMoreGames", Palette.Blue,
            Kit.Icon("Star", 88), Kit.Text(Game.rowIds.More_Games, 144, 44, 27), () => scene.PopUps.OpenPopUp(way.window)));
        scene.Systems.Add(new Node("MoreGamesWatch").With(way));
    }

    protected override void OnCreate()
    {
        CrossPromotionState.SuccessGamesEvent += Offer;
        // Without a list window the games are held back, so that Offer falls to the pages.
        RoomController.OnRoomLoaded += _ => Offer(list is null ? null : CrossPromotionState.games);
    }

    void Offer(List<ZephGame>? games)
    {
        window = games is { Count: > 0 } ? list : pages;
        badge.SetActive(window is not null && TripGates.HasSecondRoom);
    }
}
