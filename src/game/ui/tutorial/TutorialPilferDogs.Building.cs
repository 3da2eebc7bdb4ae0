/*
 * Creates the tutorial, wires it to the scene and writes its script. AddTo fills the required
 * members, places the tutorial's windows and helpers, and subscribes it to the care buttons.
 * Script lists the lines by trip count and event, which OnCreate later sorts into dictionaries.
 */
using static DadidiZudu.Game.rowIds;
using static DadidiZudu.onShowText;

namespace DadidiZudu;

public sealed partial class TutorialPilferDogs
{
    const float MenuOpening = 0.35f;

    static readonly Vector2 OnButton = new(0.12f, 0.2f);

    public static void AddTo(GameScene scene)
    {
        var (hub, lessons) = (scene.Hub, scene.CareMenu.Before);
        var upper = scene.ActivePet.UpperBox = scene.Chat.chats[(int)eGameChats.uppper].Node;
        // The order of petCatButtons carries meaning: DoSteps enables index step - 2, so Treat is
        // taught at count 2, Stroke at 3 and Wash at 4. From count 5 all three are enabled.
        var tutorial = hub.tutorial = new()
        {
            rows = Script(),
            petCatButtons = [.. new[] { lessons.Treat, lessons.Stroke, lessons.Wash }
                .Select(button => button.Require<AnimatedButton>())],
            gemsAnimation = scene.Guide.Insert(0, GemGift.Build(scene.CareMenu.Options)),
            newPetTutorial = scene.PopUps.Add(NewPetWindow.Build(scene.PopUps)),
            LanguagePopUp = scene.PopUps.selectLanguageInit = scene.Windows.Add(SelectLanguageTutorial.Build()),
            ChatUIUpperBox = upper,
            OnStepCalled = () => scene.PopUps.OpenPopUp(scene.Comic),
        };
        hub.TutorialPilferscope = scene.Guide.Add(new Node("Tutorial").With(tutorial));
        scene.Guide.Add(new GuideFader());
        // The greeting stands over the room but under the pet, so that the giver's balloon, and every window and balloon
        // above that, covers it.
        scene.World.All<CameraDrag>().Single().newRoomTutorial =
            scene.Guide.Insert(0, WorldWelcome.Build().Sorted(Layer.UI, scene.Pet.Depth!.Value.Order - 1));

        // These lines only fill an upper balloon that is showing empty; ExplainCare leaves one
        // with text alone.
        tutorial.petCatButtons[0].onClick += () => tutorial.ExplainCare(Tutorial_6);
        tutorial.petCatButtons[1].onClick += () => tutorial.ExplainCare(Tutorial_9);
        scene.CareMenu.After.GoOut.Require<AnimatedButton>().onClick += tutorial.OnNewRoomFirstSteal;
        scene.CareMenu.OnlySend.Add(new TagsAreaOnlySendController());
        // Must come before the controller added next. That one marks the first opening as seen,
        // and if it ran first, the petting lesson would say to go out before the player has
        // petted.
        lessons.Node.Add(new PettingLessonLine());
        lessons.Node.Add(new TagsAreaButtonsController
        {
            feedButton = lessons.Treat, petButton = lessons.Stroke, washButton = lessons.Wash, goOutButton = lessons.GoOut,
            handDistanceFromCenter = OnButton, timeToShowHand = MenuOpening,
        });
    }

    /// <summary>
    /// An event without a row at the current count normally closes the main balloon. At count 5 a
    /// placed item says Tutorial_14, and a tap on it goes on to the onCall row, Tutorial_15.
    /// </summary>
    static TravelMessage[] Script() =>
    [
        Row(1, objectplaced, Tutorial_1),
        Row(1, catBack, Tutorial_3),
        Row(2, objectplaced, Tutorial_4),
        Row(2, onPetTapped, Tutorial_5),
        Row(3, objectplaced, Tutorial_8),
        Row(3, onPetTapped, Tutorial_9),
        Row(4, objectplaced, Tutorial_11),
        Row(4, onPetTapped, Tutorial_12),
        Row(4, catBack, Tutorial_17),
        Row(5, objectplaced, Tutorial_14) with { callMessageAfter = true },
        Row(5, onCall, Tutorial_15),
        Row(5, onPetTapped, Tutorial_2),
        Row(5, catSent, Tutorial_16),
        Row(6, OnPilferScopeAppeared, Tutorial_18),
        Row(6, onCall, Tutorial_20),
        Row(6, catBack, Tutorial_0),
    ];

    /// <summary>
    /// Taking the enum rather than a string lets the compiler check the line's name, which Show
    /// parses back.
    /// </summary>
    static TravelMessage Row(int trips, onShowText when, Game.rowIds line) => new(trips, line.ToString(), null, when);
}
