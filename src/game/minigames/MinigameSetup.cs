namespace DadidiZudu;

public static class MinigameSetup
{
    public static void Register()
    {
        foreach (var game in MinigameList.All) Assets.RegisterTemplate($"MiniGames/MiniGame_{game.Name}", game.Build);
    }

    public static void AddTo(GameScene scene)
    {
        List<string> templates = [.. MinigameList.All.Where(game => game.ScoreNodeType == eMiniGameType.none).Select(game => game.Name)];
        MinigameManager host = null!;
        MiniGameController scoreNodeHost = null!;
        Node menu = null!;
        host = scene.Windows.Add(MinigameManager.Build(templates, () => host.Node.SetActive(false))).Require<MinigameManager>();
        var points = scene.Windows.Add(MiniGameUI.Build(() => scoreNodeHost.CloseMiniGame())).Require<MiniGameUI>();
        scoreNodeHost = scene.World.Add(MiniGameController.Build(points)).Require<MiniGameController>();
        menu = scene.Windows.Add(MiniGameWondowManager.Build(Play, () => menu.SetActive(false)));

        void Play(MinigameEntry game)
        {
            menu.SetActive(false);
            if (game.ScoreNodeType == eMiniGameType.none)
            {
                host.NextMinigame(templates.IndexOf(game.Name));
                host.Node.SetActive(true);
                return;
            }

            scoreNodeHost.OpenMiniGame(game.ScoreNodeType);
            scoreNodeHost.TryLoadMinigame();
        }
    }
}
