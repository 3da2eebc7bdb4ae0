/*
 * Pictures the parts around the game proper: the menu, settings, exit question, balloons, effects
 * and the comic. Start launches the shopper's save and lets a second pass. After builds on it for
 * screens that no tap is used to reach: it calls into the running game directly and then waits, so
 * its seconds count from that call and not from the launch.
 */
namespace DadidiZudu.Workbench;

sealed class ShellShots : IShotList
{
    const string SomePage = "https://example.com/";

    public IEnumerable<Shot> Shots =>
    [
        new("ShellMenu", game => Start(game).Tap("Menu").Wait(0.5f)),
        new("ShellMenuLinks", MenuWithLinks),
        new("ShellSettings", game => Start(game).Tap("Menu").Tap("OpenSettings").Wait(0.6f)),
        new("ShellExit", game => Start(game).Escape().Wait(0.5f)),
        new("ShellConfirmation", game => After(game, 0.5f, () =>
            GenericConfirmation.instance.Ask(LanguageWizard.GetGameText(Game.rowIds.UI_Confirmation_Text_Bell), null, null))),
        new("ShellHeartHint", game => Start(game).Tap("Heart").Wait(0.5f)),
        new("ShellBalloons", game => After(game, 4.95f, Speak)),
        new("ShellEffects", game => After(game, 0.25f, Sparkle)),
        new("ShellComicStart", game => OpenComic(game).Wait(0.6f)),
        new("ShellComicMiddle", game => OpenComic(game).Tap("Comic").Wait(2.8f)),
        new("ShellComicEnd", game => OpenComic(game).Wait(2.2f).Tap("Comic").Wait(0.7f).Tap("Comic").Wait(1)),
    ];

    static GameDriver Start(GameDriver game) => game.Launch(Saves.Shopper).Wait(1);

    static GameDriver After(GameDriver game, float seconds, Action act)
    {
        Start(game);
        act();
        return game.Wait(seconds);
    }

    /// <summary>
    /// The comic already lies in the stage as a node, and is switched on directly. Half a second
    /// passes here before the shots add their own waits.
    /// </summary>
    static GameDriver OpenComic(GameDriver game) => After(game, 0.5f, () => game.Stage.Root.Find("Comic")!.SetActive(true));

    /// <summary>
    /// The addresses are set before Start, because Start launches at once.
    /// </summary>
    static void MenuWithLinks(GameDriver game)
    {
        game.Settings = new() { PrivacyPolicyAddress = SomePage, LikeUsAddress = SomePage, FollowUsAddress = SomePage };
        Start(game).Tap("Menu").Wait(0.5f);
    }

    static void Speak()
    {
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_17, null, () => { }, showArrow.bottomRight);
        ChatUI.instance.TriggerChat(eGameChats.uppper, Game.rowIds.Tutorial_2, null, null, showArrow.bottomRight);
        // Placed from the camera's position, so the hand is in view wherever the camera stands.
        CanvasManager.instance.EnableHand(Camera.Position + new Vector2(0.5f, -2), 0);
    }

    static void Sparkle()
    {
        var effects = GameEmmiterController.instance;
        // The numeric value of each type picks its spot, so a new type moves none of the others.
        foreach (var type in Enum.GetValues<eEmitterType>()) effects.EmmitAtPosition(type, Spot((int)type), 5);
        effects.EnableEmitter(0, Spot(7));
        effects.EnableEmitter(1, Spot(8));
        Payout.Fly(eCurrencyType.coin, 5, Spot(1));
        SceneNameManager.instance.ShowOver(ActivePet.instance.Node, 1);

        // Lays spots out three to a row around the camera. Spot(5) is column 1 and row 0, an
        // offset of (1.8, 0); Spot(7) is (0, -2.6).
        static Vector2 Spot(int i) => Camera.Position + new Vector2(i % 3 - 1, 1 - i / 3) * new Vector2(1.8f, 2.6f);
    }
}
