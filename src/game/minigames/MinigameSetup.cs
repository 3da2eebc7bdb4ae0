/*
 * Registers the templates of the games and wires their hosts into a scene's pop-ups. AddTo builds
 * one host for ordinary games and one for those with a score node type, then a menu whose choice
 * comes back to Play, which picks the host.
 */
namespace DadidiZudu;

public static class MinigameSetup
{
    public static void Register()
    {
        foreach (var game in MinigameList.All) Assets.RegisterTemplate($"MiniGames/MiniGame_{game.Name}", game.Build);
    }

    public static void AddTo(GameScene scene)
    {
        var popUps = scene.PopUps;
        // The host is built from this same list, so a game's index here is its index there. Jump,
        // for example, comes after five world games and three arcade games and has index 8.
        List<string> templates =
            [.. MinigameList.All.Where(game => game.ScoreNodeType == eMiniGameType.none).Select(game => game.Name)];
        var host = MinigameManager.Build(templates, popUps.Back).Require<MinigameManager>();
        var points = MiniGameUI.Build(popUps.Back).Require<MiniGameUI>();
        var scoreNodeHost = scene.Systems.Add(MiniGameController.Build(points)).Require<MiniGameController>();
        var menu = popUps.Add(MiniGameWondowManager.Build(Play, popUps.Back));
        popUps.miniGameContainer = popUps.Add(host.Node);
        popUps.minigameUI = popUps.Add(points.Node);
        scene.Outside.minigames = scene.Outside.Node.Add(
            Kit.TileButton("Minigames", "Minigames", Game.rowIds.UI_Album_MiniGames, OpenMenu, Palette.Gold, 220).At(-380, -790));

        void OpenMenu() => popUps.CloseAllAndOpen(menu);

        // Ordinary games go by index, and Play itself brings their host to the front. The others
        // go by type to their controller, which is told the type before it is asked to load.
        void Play(MinigameEntry game)
        {
            if (game.ScoreNodeType == eMiniGameType.none)
            {
                host.NextMinigame(templates.IndexOf(game.Name));
                popUps.CloseAllAndOpen(host.Node);
                return;
            }

            scoreNodeHost.OpenMiniGame(game.ScoreNodeType);
            scoreNodeHost.TryLoadMinigame();
        }
    }
}
