/*
 * Plays the HUD as a player would, by taps on named nodes, and checks what is then in sight, what
 * can be tapped and what the labels say. Where no tap leads to a state, a test calls the singleton
 * behind it, such as ChatUI, SceneNameManager or CanvasManager, and lets the driver run on before
 * looking. The waits are part of the checks: balloons, name tags and windows change over time, so
 * a shorter or longer wait can land on another state.
 */
namespace DadidiZudu.Tests;

public sealed class HudTests : GameTest
{
    [Fact]
    public void Settings_take_effect_at_once_and_last()
    {
        game.Launch(Saves.AfterTutorial).Tap("Menu").Tap("OpenSettings").Wait(0.5f);
        // The slider's results are steps, not the exact place of the tap: 0.37 gives 0.35, and a
        // tap just past the right end, at 1.01, gives 0.95.
        Assert.Equal(0.35f, SlideTo(0.37f));
        Assert.Equal(0.95f, SlideTo(1.01f));
        game.Tap("Music").Tap("Notifications").Tap("German").Wait(0.1f);
        Assert.Equal("Deutsch", game.TextOf("LanguageName"));
        Assert.Equal("Optionen", game.TextOf("Title"));

        game.Relaunch().Tap("Menu").Tap("OpenSettings").Wait(0.5f);
        Assert.All(["Music", "Notifications"], name => Assert.False(game.Find(name)!.Require<Toggle>().IsOn));
        game.Tap("Music");
        // Switching the music on again brings the slider to 0.7, not back to the 0.95 set before
        // the relaunch.
        Assert.Equal(0.7f, game.Find("Volume")!.Require<Slider>().Value);

        float SlideTo(float share)
        {
            var slider = game.Find("Volume")!;
            // The share counts from the slider's left end while PointOf is taken as its middle,
            // hence the half: 0.37 lands 0.13 of the width left of the middle.
            game.TapAt(GameDriver.PointOf(slider) + new Vector2((share - 0.5f) * slider.Size.X, 0));
            return SoundManager.instance.GetMusicVolume();
        }
    }

    [Fact]
    public void The_hearts_hint_opens_and_shuts_on_the_heart_or_on_itself_and_stays_at_a_tap_elsewhere()
    {
        game.Launch(Saves.Shopper).Wait(1).Tap("Heart").Wait(0.3f);
        Assert.True(game.Sees("HeartHint"));
        Assert.False(game.Tap("Heart").Wait(0.3f).Sees("HeartHint"));
        game.Tap("Heart").Wait(0.3f).TapAt(new(900, 150)).Wait(0.3f);
        Assert.True(game.Sees("HeartHint"));
        Assert.False(game.Tap("HeartHint").Wait(0.3f).Sees("HeartHint"));
    }

    [Fact]
    public void The_new_pet_entry_puts_the_menu_away_and_the_fish_counter_keeps_to_the_scene()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 9)).Tap("Menu").Tap("OpenNewCat").Wait(0.5f);
        Assert.False(game.Sees("MainMenu"));
        game.Escape().Wait(0.5f);
        // Closing the new pet's window must not bring back the menu it was opened from.
        Assert.False(game.Sees("MainMenu"));

        game.Stage.Root.All<CurrencyUI>().Single().UpdateFish(3);
        var fish = game.Stage.Root.Find("FishCounter")!;
        // The label takes the new count although its counter is not active in the tree, so an
        // update alone does not show it.
        Assert.Equal(("3", false), (fish.All<Label>().Single().Text, fish.ActiveInTree));
    }

    [Fact]
    public void The_menu_links_only_to_addresses_that_are_set()
    {
        // Settings go in before the launch, and only the privacy address is given, so the other
        // two links have nothing to lead to.
        game.Settings = new() { PrivacyPolicyAddress = "https://example.com/privacy" };
        game.Launch(Saves.AfterTutorial).Tap("Menu").Wait(0.5f);
        Assert.True(game.CanTap("Privacy"));
        Assert.False(game.Sees("LikeUs") || game.Sees("FollowUs"));
    }

    [Fact]
    public void A_balloon_keeps_its_words_when_the_language_changes_until_it_is_shown_again()
    {
        game.Launch(Saves.AfterTutorial).Wait(1);
        var balloon = ChatUI.instance.chats[(int)eGameChats.main];
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_4, null, null, showArrow.none);
        // The tap completes the balloon, so that whole sentences are compared and not two stages
        // of the same writing.
        game.Wait(0.2f).TapAt(new(540, 1500)).Wait(0.1f);
        var english = balloon.label.Text;
        LanguageWizard.SetLanguage(DeviceLanguage.German);
        game.Wait(0.2f);
        Assert.Equal(english, balloon.label.Text);
        // The same row is triggered again, so only the language can make the words differ.
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_4, null, null, showArrow.none);
        game.Wait(0.2f).TapAt(new(540, 1500)).Wait(0.1f);
        Assert.NotEqual(english, balloon.label.Text);
    }

    [Fact]
    public void A_tap_completes_a_balloon_and_only_a_later_one_goes_on()
    {
        var continued = 0;
        game.Launch(Saves.AfterTutorial).Wait(1);
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_4, null, () => continued++, showArrow.bottom);
        Assert.False(game.Wait(0.2f).CanTap("Menu"));

        // The first tap completes the words and the second comes too soon to count. Only the tap
        // 0.6 seconds later runs the callback, and just once.
        game.TapAt(new(540, 1500)).TapAt(new(540, 1500));
        Assert.False(AnimatedGameText.noTap);
        Assert.Equal(0, continued);
        game.Wait(0.6f).TapAt(new(540, 1500));
        Assert.Equal(1, continued);

        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_5, null, null, showArrow.bottom);
        // Disabling the balloon straight after its start must also lift noTap, or the taps on the
        // HUD would stay blocked.
        ChatUI.instance.DisableChat(eGameChats.main);
        Assert.False(AnimatedGameText.noTap);
        Assert.True(game.Wait(1).Sees("BottomArrow"), "An arrow stays until the next balloon says otherwise.");
        Assert.True(game.CanTap("Menu"));
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_5, null, null, showArrow.other);
        Assert.False(game.Wait(0.1f).Sees("BottomArrow"));
    }

    [Fact]
    public void A_name_tag_goes_some_time_after_the_last_tap()
    {
        game.Launch(Saves.AfterTutorial);
        SceneNameManager.instance.SetName(0);
        game.Wait(2);
        // The second name comes two seconds after the first and has to start the wait anew. It
        // still shows two seconds later, at four in all, and is gone at five, so a tag lasts
        // between two and three seconds from the last call.
        SceneNameManager.instance.SetName(1);
        Assert.Equal(LanguageWizard.GetCatName(1, 1), game.Wait(2).TextOf("PetNameTag"));
        Assert.False(game.Wait(1).Sees("PetNameTag"));
    }

    [Theory]
    [InlineData(0.95f, 0.1f, false)]
    [InlineData(0.05f, 0.9f, true)]
    public void A_name_tag_stands_over_its_pet_wherever_that_is_on_the_screen(float across, float up, bool inTopThird)
    {
        game.Launch(Saves.AfterTutorial).Wait(1);
        var names = SceneNameManager.instance;
        var view = Camera.View;
        var spot = RoomController.CurrentRoom!.Node.Add(new Node("Spot"));
        spot.Position = new(view.X + view.Width * across, view.Y + view.Height * up);
        names.ShowOver(spot, 1);
        game.Wait(0.2f);

        // At 0.9 of the view's height there is no room above the pet, so the tag stands 3.5 units
        // lower and points up. At 0.1 it keeps its plain offset and points down.
        var shift = inTopThird ? new Vector2(0, -3.5f) : Vector2.Zero;
        Assert.True(Vector2.Distance(spot.Position + names.offset + shift, names.sceneNameUI.Position) < 1e-3f);
        Assert.Equal((inTopThird, !inTopThird), (names.sceneNameArrowUp.Active, names.sceneNameArrowDown.Active));
        Assert.Equal((0f, 0f), (names.sceneNameArrowUp.X, names.sceneNameArrowDown.X));
    }

    [Theory]
    [InlineData(0, -900, 0)]
    [InlineData(450, 0, 0)]
    [InlineData(0, 0, 90)]
    public void The_pointing_hand_stands_where_it_is_sent_turned_as_it_is_told(float x, float y, float angle)
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        var hand = CanvasManager.instance.Hand;
        // The cases are offsets in the space of the hand's parent, while EnableHand takes a world
        // position.
        var spot = hand.Parent!.LocalToWorld(new(x, y));
        CanvasManager.instance.EnableHand(spot, angle);
        Assert.Equal((true, Vector2.One, angle), (hand.Active, hand.Scale, hand.Rotation));
        Assert.True(Vector2.Distance(spot, hand.Position) < 1e-3f);
    }

    [Fact]
    public void Tabs_and_drop_downs_answer_taps_and_no_small_component_faults()
    {
        WidgetShots.Open(game).Tap("Tab1").Tap("DropDown").Tap("Choice2");
        Assert.Equal((false, true, false), (game.Sees("Page0"), game.Sees("Page1"), game.Sees("Choices")));
        Assert.Equal(LanguageWizard.GetGameRoomName(3), game.TextOf("Chosen"));
        Assert.Equal("OnTap", game.Tap("TapStar").Find("TapStar")!.Require<Animator>().CurrentState);
        // A second tap plays the other state, so the two taps together show that the star
        // alternates.
        Assert.Equal("OnTap2", game.Wait(0.5f).Tap("TapStar").Find("TapStar")!.Require<Animator>().CurrentState);
        // Nothing is asserted here: the taps need only go through without a fault.
        foreach (var cell in game.Find("Cells")!.Children) game.TapAt(GameDriver.PointOf(cell));
    }

    [Fact]
    public void The_menu_button_is_marked_until_every_alerted_entry_has_been_opened()
    {
        game.Launch(Saves.AfterTutorial);
        CanvasManager.instance.ActivateAlert(2);
        CanvasManager.instance.ActivateAlert(6);
        // Two entries are alerted. Opening the first of them leaves the mark in place, and it goes
        // only once the second has been opened too.
        Assert.True(game.Tap("Menu").Tap("OpenItemLog").Wait(0.5f).Escape().Wait(0.5f).Sees("AlbumAlert"));
        Assert.False(game.Tap("Menu").Tap("OpenSettings").Wait(0.5f).Escape().Wait(0.5f).Sees("AlbumAlert"));
    }
}
