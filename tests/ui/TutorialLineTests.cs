/*
 * Checks what the tutorial's balloons say while its hand points and its windows open. Saying reads
 * the row that a live balloon shows, so the tests compare row ids and not words. One test plays
 * the petting lesson through to its end, and the other builds a tutorial of its own and calls its
 * handlers directly.
 */
using static DadidiZudu.Game.rowIds;
using static DadidiZudu.onShowText;

namespace DadidiZudu.Tests;

public sealed class TutorialLineTests : GameTest
{
    static AnimatedGameText Balloon(eGameChats which) => ChatUI.instance.chats[(int)which];

    /// <summary>
    /// Gives null for a balloon that is not live, whatever row it showed last.
    /// </summary>
    static Game.rowIds? Saying(eGameChats which) => Balloon(which) is { IsLive: true } balloon ? balloon.id : null;

    [Fact]
    public void At_the_petting_lesson_the_upper_balloon_says_what_the_hand_points_at_stroked_or_not()
    {
        game.Launch(Saves.InTutorial(3)).Wait(1).Tap("Pet").Wait(1.5f);
        Assert.True(game.Sees("FirstCare/Stroke") && game.Sees("Guide/Hand"));
        Assert.Equal(Tutorial_9, Saying(eGameChats.uppper));

        // Nothing is stroked, and the game closes by itself.
        game.Until(() => AnimatedGameText.noTap is false).Tap("FirstCare/Stroke").Wait(0.5f);
        Assert.True(game.Sees("CareMeter"));
        game.Until(() => !game.Sees("CareMeter")).Wait(1);
        var hand = game.Find("Guide/Hand");
        Assert.NotNull(hand);
        // With the petting over, the hand must have moved on to the way out, within one unit of
        // it.
        Assert.InRange(Vector2.Distance(hand.Position, game.Find("FirstCare/GoOut")!.Position), 0, 1);
        Assert.Equal(Tutorial_10, Saying(eGameChats.uppper));

        game.Wait(8).Tap("FirstCare/GoOut").Wait(1);
        Assert.False(game.Sees("Guide/Hand"));
        Assert.Null(Saying(eGameChats.main));
        Assert.Null(Saying(eGameChats.uppper));
    }

    [Fact]
    public void A_row_that_opens_a_window_leaves_the_balloons_as_they_are()
    {
        game.Launch(Saves.AfterTutorial.OnTrip(1, TimeSpan.Zero)).Wait(3);
        Assert.True(PetTravelController.IsBack());
        var live = CanvasManager.instance.tutorial;
        var window = new Node("RowsWindow").Hidden();
        var trips = PetTravelController.TravelCount;
        // One row for each of the four moments, all opening the same window at the present trip
        // count. The remaining fields are borrowed from the live tutorial, so that the handlers
        // find what they may reach for.
        var tutorial = new TutorialPilferDogs
        {
            rows = [.. new[] { onCall, catSent, catBack, objectplaced }.Select(when => new TravelMessage(trips, "", window, when))],
            petCatButtons = live.petCatButtons, gemsAnimation = live.gemsAnimation, newPetTutorial = live.newPetTutorial,
            LanguagePopUp = live.LanguagePopUp, ChatUIUpperBox = live.ChatUIUpperBox,
        };
        CanvasManager.instance.Node.Add(new Node("Rows", window).With(tutorial));
        // This line is the marker: a handler that touched the main balloon would replace it or put
        // it away.
        ChatUI.instance.TriggerChat(eGameChats.main, Tutorial_1, null, null, showArrow.none);
        game.Wait(0.2f);

        // The handlers stand in the order of the rows' moments, from onCall to objectplaced.
        foreach (var handler in new Action[] { tutorial.CallMessage, tutorial.CheckCatSent, () => tutorial.CheckCatReturn(1),
            () => tutorial.ItemPlaced(null) })
        {
            // Hidden again each time, so that every handler has to open the window itself.
            window.SetActive(false);
            handler();
            Assert.True(window.Active);
            Assert.Equal(Tutorial_1, Saying(eGameChats.main));
        }
    }
}
