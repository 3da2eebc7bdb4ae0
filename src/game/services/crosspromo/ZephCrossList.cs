/*
 * Fills a fixed set of entries from the games list and gives its first game to the banner. The
 * event brings lists that arrive later, and OnEnable takes one that is already there.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

/// <summary>The first few games of the list, under the banner of the first.</summary>
public sealed class ZephCrossList : Component
{
    public required IReadOnlyList<ZephCrossGameEntry> items;
    public ZephCrossGameBanner? banner;

    public void HandleGames(List<ZephGame>? games)
    {
        if (games is null) return;
        banner?.game = games.FirstOrDefault();
        foreach (var (i, entry) in items.Index())
        {
            // Entries beyond the list are hidden, so an empty list hides them all.
            entry.Node.SetActive(i < games.Count);
            if (i < games.Count) entry.game = games[i];
        }
    }

    protected override void OnCreate() => CrossPromotionState.SuccessGamesEvent += HandleGames;

    protected override void OnEnable() => HandleGames(CrossPromotionState.games);
}
