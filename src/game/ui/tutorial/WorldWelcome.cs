/*
 * Builds one hidden node that holds the confetti and the emblem, with a 4.4 second clip to play
 * over them. The clip's timed calls do the rest: they pick the emblem's sprite, emit the confetti
 * and at the end open the chat line and trigger the DisableSelf.
 */
namespace DadidiZudu;

/// <summary>
/// The first bought world greets the player with its emblem and a shower of confetti, then says what to do there.
/// </summary>
public static class WorldWelcome
{
    const float Seconds = 4.4f;

    public static Node Build()
    {
        var confetti = new ParticleEmitter(Assets.Picture("UI/Trip/Confetti/strip"), Assets.Picture("UI/Trip/Confetti/dot"))
        {
            Direction = (20, 160), Speed = (500, 1400), Gravity = 900, Drag = 1.2f, Life = (1.6f, 2.4f), Spin = (-360, 360),
            Tints = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Lilac, Palette.Cream],
        };
        var emblem = Kit.Picture(null, 620, 320).Its(out Image logo);
        var welcome = new Node("WorldWelcome", new Node("Confetti").With(confetti), emblem).At(0, 230).Hidden();
        var end = new DisableSelf();
        // The sprite is set at 0.5 s, just before the emblem begins to fade in at 0.6, so it is
        // chosen while the clip plays and not at building. The fade out runs from 3.9 to 4.4.
        var greeting = new Clip(Seconds)
            .Alpha(emblem, (0.6f, 0), (0.75f, 1), (Seconds - 0.5f, 1), (Seconds, 0)).Eased(Ease.OutBack)
            .Scale(emblem, (0.6f, 0.3f), (1.05f, 1))
            .At(0.5f, () => logo.Sprite = RoomController.GetIPSprite(RoomController.GetRoomIdByIp(RoomController.CurrentRoomID)))
            .At(0.75f, () => confetti.Emit(60))
            .At(Seconds, () =>
            {
                SayWhatToDo();
                end.Trigger();
            });
        return welcome.With(end).With(Animator.Playing(greeting));
    }

    static void SayWhatToDo()
    {
        CanvasManager.instance.Tutorial.DisableAllBoxes();
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_20, null, null, showArrow.none);
    }
}
