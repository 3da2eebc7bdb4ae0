/*
 * Checks in which order windows, questions and the comic give way to Escape and to taps.
 * PopUpManager keeps the windows, GenericConfirmation asks the questions, and Escape asks about
 * leaving only when nothing else is left to close. Each step waits for the opening or closing to
 * run its course, except where a test means to catch a window midway.
 */
namespace DadidiZudu.Tests;

public sealed class PopUpTests : GameTest
{
    static PopUpManager PopUps => PopUpManager.instance;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from its own launch.
    /// </summary>
    public PopUpTests() => game.Launch(Saves.AfterTutorial).Wait(1);

    [Fact]
    public void Escape_closes_the_front_window_first_and_asks_to_leave_last()
    {
        game.Tap("Menu").Tap("OpenSettings").Wait(0.5f);
        // This is the window with the OpenSettings button. Opened now, it must stay behind the
        // settings, so its button cannot be tapped yet.
        PopUps.OpenPopUp(PopUps.popUps[0]);
        Assert.False(game.Wait(0.5f).CanTap("OpenSettings"));

        game.Escape().Wait(0.5f);
        Assert.False(game.Sees("SettingsWindow"));
        Assert.True(game.CanTap("OpenSettings"));
        Assert.False(game.CanTap("Pet"));

        // Two presses in one go close the window without raising the question about leaving. Only
        // the next press, below, raises it.
        game.Escape().Escape().Wait(0.5f);
        Assert.False(game.Sees("ExitPopUp"));
        Assert.True(game.CanTap("Pet"));

        game.Escape().Tap("No").Wait(0.5f);
        Assert.False(game.Stage.QuitRequested);
        Assert.True(game.Escape().Tap("Yes").Stage.QuitRequested);
    }

    [Fact]
    public void A_window_that_is_asked_for_while_it_closes_stays_open()
    {
        game.Tap("Menu").Wait(0.5f);
        // The window is already open, so this call starts to close it and asks for it in the same
        // breath.
        PopUps.CloseAllAndOpen(PopUps.popUps[0]);
        Assert.True(game.Wait(0.5f).CanTap("OpenSettings"));
    }

    [Fact]
    public void Escape_closes_the_window_under_a_question_before_it_puts_the_question_away_unanswered()
    {
        var answers = "";
        game.Tap("Menu").Wait(0.5f);
        Ask();
        // Forgets the sounds of opening, so that the check below hears only what Escape sets off.
        game.Sounds.Clear();
        game.Escape().Wait(0.5f);
        Assert.DoesNotContain(nameof(eSoundClips.Pop_Close), game.Sounds);
        Assert.False(game.Sees("OpenSettings"));
        Assert.True(game.Sees("Question"));
        game.Escape().Wait(0.5f);
        Assert.False(game.Sees("Question") || game.Sees("ExitPopUp"));
        Assert.Equal("", answers);

        Ask();
        PopUps.CloseAll(-1);
        Ask();
        game.Tap("Yes");
        // The question that CloseAll and the next Ask cut off counts as a no, once, and the new
        // one gets the yes. Escape above had added nothing.
        Assert.Equal("no yes ", answers);

        void Ask() => GenericConfirmation.instance.Ask("?", () => answers += "yes ", () => answers += "no ");
    }

    [Fact]
    public void Escape_in_a_care_game_with_nothing_open_asks_whether_to_leave()
    {
        game.Tap("Pet").Tap("Treat").Wait(1);
        Assert.True(CanvasManager.instance.catInteraction.Layer.ActiveInTree);
        game.Escape().Wait(0.5f);
        Assert.True(game.Sees("ExitPopUp"));
    }

    [Fact]
    public void The_comic_takes_a_step_at_each_tap_and_closes_at_the_one_after_the_last_panel()
    {
        game.Stage.Root.Find("Comic")!.SetActive(true);
        game.Wait(0.5f).Tap("Comic").Tap("Comic").Wait(0.6f);
        Assert.True(game.Sees("ComesHome"));
        game.Tap("Comic").Wait(0.5f);
        Assert.False(game.Sees("Comic"));
        Assert.True(game.CanTap("Pet"));
    }

    [Fact]
    public void Two_quick_steps_of_the_comic_grey_and_freeze_both_panels_and_show_nothing_of_our_own()
    {
        var comic = game.Stage.Root.Find("Comic")!.Require<Comic>();
        comic.Node.SetActive(true);
        // A single frame between the taps makes the second step begin while the first is still
        // under way. Both panels left behind must still end with the full effect and speed 0.
        game.Wait(0.5f).Tap("Comic").Frame().Tap("Comic").Wait(0.6f);
        foreach (var panel in comic.square[..2])
            Assert.Equal((1f, 0f), (panel.Node.Require<Group>().Material!.GetFloat(Material.EffectAmount), panel.Speed));
        Assert.Equal(1, comic.square[2].Speed);
        Assert.DoesNotContain(comic.Node.All<Label>(), label => label.IsLive);
    }

    [Fact]
    public void The_comic_takes_a_step_by_itself_six_seconds_after_it_opens_whatever_the_reader_did()
    {
        game.Stage.Root.Find("Comic")!.SetActive(true);
        // Two steps lead to the last panel. The tap takes one, so the other must have come by
        // itself.
        game.Wait(0.5f).Tap("Comic").Wait(6.2f);
        Assert.True(game.Sees("ComesHome"));
    }
}
