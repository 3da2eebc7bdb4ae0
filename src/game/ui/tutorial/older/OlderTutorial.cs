/*
 * Puts together the older tutorial's steps on hidden nodes and wires them up. NextStep links the
 * first five, from start to placement; sulk and rows are reached through the SecondStep and
 * ThirdStep of TutorialCheck instead. The gaps between these parts are bridged by waiting for the
 * next spawned item and then for the callback of a balloon. What is said, and what follows it, is
 * bound here, while the steps watch their own game events.
 */
using static DadidiZudu.Game.rowIds;

namespace DadidiZudu;

/// <summary>Builds the older tutorial, all of it inactive, and binds its steps to what the balloons say.</summary>
public static class OlderTutorial
{
    public static void AddTo(GameScene scene)
    {
        var start = Opening(scene);
        var portal = Step(new TutorialPortal_02());
        var ready = Step(new TutorialCatReady_03 { timerManager = scene.Systems.All<TimerManager>().Single() });
        var entry = Step(new TutorialBFDEntry_04());
        var placement = Step(new TutorialItemPlacement_05());
        var sulk = Step(new TutorialPortal_06());
        var rows = Step(new TutorialController());
        (start.NextStep, portal.NextStep, ready.NextStep, entry.NextStep) = (portal, ready, entry, placement);
        rows.Node.Holding(Rows(scene).Select(row => new Node(row.GetType().Name).With(row)));

        // The step starts twice: to ask for the language, and when that is settled.
        start.OnStepCalled = () =>
        {
            // OnStepCalled is invoked before StartStep activates the node, so the first start
            // finds it inactive and says nothing. The second one opens three balloons in turn, and
            // each calls MoveForward once.
            if (start.Node.Active) Say(Notiications_ComeBack_3, start.MoveForward, () =>
                Say(Notifications_5, start.MoveForward, start.EnableFirstHand, () =>
                    Say(Notiications_ComeBack_2, start.MoveForward)));
        };
        ready.OnStepCalled = () => ChatUI.instance.TriggerChat(eGameChats.uppper, Notifications_2, null, null, showArrow.none);
        entry.OnStepCalled = () => AtNextItem(() => Say(Notifications_ForgotToSendDog, entry.RadioCloseText, entry.MoveToCat));
        // Placement has no NextStep, so the chain rests here until another item spawns. DisableKey
        // needs 0.6 s of the 1 s wait, which leaves 0.4 s before the second part starts.
        placement.OnEndCalled = () => AtNextItem(() =>
            Say(welcome_new_room, start.DisableKey, () => TutorialCheck.instance.After(1, start.TriggerSecondTutorial)));
        sulk.OnStepCalled = () => Say(Tutorial_10, sulk.PetTutorialQuestion, () => Say(Tutorial_9, sulk.EnablePetTutorial));
        sulk.OnEndCalled = () =>
        {
            // The key's arrival locked every cat, and with that their portals.
            Kitty.SelectionLocked = false;
            AtNextItem(() => Say(tutorial_mood, start.CloseFirstIntersitial, start.TriggerThirdutorial));
        };

        scene.Guide.Insert(0, new Node("OlderTutorial", start.Node, portal.Node, ready.Node, entry.Node, placement.Node,
            sulk.Node, rows.Node)
            .With(new TutorialCheck { FirstStep = start, SecondStep = sulk, ThirdStep = rows }));
    }

    static TutorialStart_01 Opening(GameScene scene)
    {
        // Declared early because the language window's callback captures it. The variable is read
        // only when that lambda runs, which must be after the assignment below.
        TutorialStart_01 start = null!;
        var language = new Node("OlderLanguage").Hidden()
            .With(new BuiltOnShow(() => LanguagePicker.Window(start.LanguageChosen)));
        var dark = Kit.Backdrop(Palette.Ink).With(new TapArea()).Its(out Box fade);
        start = Step(new TutorialStart_01
        {
            FadeIntro = fade, LanguagePopUp = language, ChatUIMainBox = scene.Chat.chats[(int)eGameChats.main].Node,
            Eyes = Kit.Art("UI/Guide/InTheDark/eyes").As(out var eyes).Require<SpriteView>(),
            Mouth = Kit.Art("UI/Guide/InTheDark/mouth").As(out var mouth).Require<SpriteView>(),
        });
        eyes.With(Animator.Playing(new Clip(3, loop: true).ScaleY(eyes, (2.6f, 1), (2.7f, 0.05f), (2.85f, 1))));
        start.Node.Holding(dark, eyes, mouth, language);
        return start;
    }

    /// <summary>
    /// A pair of event and step should occur only once, as the controller keeps the first row of a
    /// pair and drops later ones. The OnCall row is reached through callMessageAfter of the row
    /// above it.
    /// </summary>
    static TutorialStepItem[] Rows(GameScene scene) =>
    [
        new TutorialStart { step = 1, eventMoment = ePetEventType.OnPetWasSent, rowID = nameof(Tutorial_10),
            callMessageAfter = true },
        new TutorialStart { step = 1, eventMoment = ePetEventType.OnCall, text = tutorial_mood, canDismiss = true },
        new TutorialFirstItem { step = 1, eventMoment = ePetEventType.OnPetHasBack, text = Tutorial_0 },
        new TutorialFirstItem { step = 2, eventMoment = ePetEventType.OnObjectPlaced, text = Tutorial_4 },
        new TutorialPetMood { step = 2, eventMoment = ePetEventType.OnPetHasBack, windowToShow = scene.Comic },
    ];

    static T Step<T>(T step) where T : TutorialStep => new Node(typeof(T).Name).Hidden().Add(step);

    static void Say(Game.rowIds line, params Action[] onTap) =>
        ChatUI.instance.TriggerChat(eGameChats.main, line, null, () => Array.ForEach(onTap, action => action()), showArrow.none);

    /// <summary>
    /// Unsubscribes before acting, so the action runs once and may itself wait for a further item.
    /// Each call has its own Once, so two waits do not cancel one another.
    /// </summary>
    static void AtNextItem(Action action)
    {
        ItemNode.OnItemSpawned += Once;

        void Once(ItemNode item)
        {
            ItemNode.OnItemSpawned -= Once;
            action();
        }
    }
}
