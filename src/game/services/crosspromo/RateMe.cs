/*
 * Builds a prompt with three answers and hands it to the pop-ups as their rating window. Rating
 * and refusing both store that the matter is settled, while asking later only stores a date. Each
 * answer ends by closing the prompt through the pop-up manager.
 */
namespace DadidiZudu;

/// <summary>Asks for a rating. With no store page to go to, it is not built and nobody is asked.</summary>
public sealed class RateMe : Component
{
    const int DaysUntilAskedAgain = 2, Stars = 5;

    static string StorePage =>
        OperatingSystem.IsAndroid() ? GameSettings.Current.AndroidStoreAddress : GameSettings.Current.StoreAddress;

    public static void AddTo(GameScene scene)
    {
        if (!Device.IsWebAddress(StorePage)) return;
        var (rate, twinkle) = (new RateMe(), new Clip(2.4f, loop: true));
        var window = Kit.Window("RateMe", 860, 820, null, null,
            Kit.WindowCat("cheer").At(0, 404),
            new Node("Stars", Enumerable.Range(0, Stars).Select(Star)).With(Animator.Playing(twinkle)),
            Kit.Text(Game.rowIds.UI_RateMe_Text, 740, 210, 52).At(0, 85),
            Kit.Button("RateNow", Game.rowIds.UI_RateMe_Yes, rate.RateNow, width: 740).At(0, -115),
            Kit.Button("NoRate", Game.rowIds.UI_RateMe_No, rate.NoRate, Palette.Coral, 355).At(-192, -285),
            Kit.Button("AskLater", Game.rowIds.UI_RateMe_Later, rate.AskLater, Palette.Blue, 355).At(192, -285));
        scene.PopUps.rateMe = scene.PopUps.Add(window.At(0, -80).With(rate), PopUpRank.Prompt);

        Node Star(int i)
        {
            // Star 0 stands at x -280 and swells from 0.3 s. Star 4 stands at 280 and moves from
            // 0.78 s to 1.18 s, so the wave ends well within the 2.4 s loop.
            var (star, beat) = (Kit.Icon("Star", 124).At((i - 2) * 140, 285), 0.3f + i * 0.12f);
            twinkle.Scale(star, (beat, 1), (beat + 0.15f, 1.25f), (beat + 0.4f, 1));
            return star;
        }
    }

    public void RateNow()
    {
        Device.OpenLink(StorePage);
        // Opening the page already counts as rated; nothing here checks for a rating.
        NoRate();
    }

    public void NoRate()
    {
        Prefs.SetInt("Rated", 1);
        PopUpManager.instance.CloseRateMe();
    }

    public void AskLater()
    {
        // Leaves Rated alone and stores a moment two days ahead by the device's clock.
        DateEvents.UpdateDatePair("NextRateMoment", Clock.DeviceNow.AddDays(DaysUntilAskedAgain));
        PopUpManager.instance.CloseRateMe();
    }
}
