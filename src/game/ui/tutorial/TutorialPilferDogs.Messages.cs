/*
 * Turns game events into tutorial lines. OnCreate sorts the rows into one dictionary per event,
 * keyed by trip count. Each handler refreshes the shared step, looks up its row and passes it to
 * Say, which opens the row's window or has Show put the line in a balloon. The step must be
 * current before a lookup, as Say and ShowUpperBoxWithText read it rather than take it as an
 * argument.
 */
using static DadidiZudu.onShowText;

namespace DadidiZudu;

// What the tutorial says on each event. Of two rows for the same event and count, the first is used.
public sealed partial class TutorialPilferDogs
{
    /// <summary>
    /// Filled with the step, so each count has its own first tap: count 3 gives OnPetTapped_3.
    /// </summary>
    public const string onPetTappedFlagPrefix = "OnPetTapped_{0}";

    const int PettingTrip = 3;

    public required TravelMessage[] rows;
    public required Node ChatUIUpperBox;

    /// <summary>By trip count. The room-load rows are sorted like the others, and no event reads them.</summary>
    readonly Dictionary<int, TravelMessage> catSentDict = [], catBackDict = [], objectPlacedDict = [], onCallDict = [],
        onPetTappedDict = [], onPilferScopeAppearDict = [], onRoomLoadedDict = [];

    /// <summary>
    /// Say and OnPilferScopeAppear set this from the row. ShowUpperBoxWithText does not, so its
    /// balloon keeps the value of the row before.
    /// </summary>
    public static bool dismissable { get; set; }

    static ChatUI Chat => ChatUI.instance;

    public void CallMessage()
    {
        step = TravelCount;
        // Starts the scripted first trip. The step becomes -99, which matches no row of the
        // script, so the lookup below fails and the main balloon closes while the routine runs.
        if (step == 0 && !Prefs.HasKey(TripKeys.Of(0).Flag))
        {
            step = ScriptedStep;
            Pet.DogTransitions.Play(PetMoves.PlaceObject);
            Run(WaitToTutorialSteal());
        }

        if (Say(onCallDict, ChatUIUpperBox.ActiveInTree ? eGameChats.uppper : eGameChats.main, "Abrir upper siguente mensaje"))
            return;
        Log.Info("Call message close");
        // At the petting count the main balloon is left as it is.
        if (step != PettingTrip) Chat.DisableChat(eGameChats.main);
    }

    public void CheckCatSent()
    {
        step = TravelCount;
        if (!Say(catSentDict, eGameChats.main, "Cat sent")) Chat.DisableChat(eGameChats.main);
    }

    public void CheckCatReturn(int value)
    {
        step = TravelCount;
        if (step == 0) ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_0));
        if (step <= GiftTrip) Pet.ShowTappyHandOnPet();
        After(StepDelay, DoSteps);
        // While the pet is not back the row is not even looked up, and the main balloon closes.
        if (!PetTravelController.IsBack() || !Say(catBackDict, eGameChats.main, "Cat Return")) Chat.DisableChat(eGameChats.main);
    }

    public void ItemPlaced(ItemNode? slot)
    {
        // Also refreshes step, which the lookup below depends on.
        DoSteps();
        if (!objectPlacedDict.TryGetValue(step, out var row))
        {
            Log.Info("Close main");
            Chat.DisableChat(eGameChats.main);
        }
        else if (Say(row, eGameChats.main, "Item placed")) After(2, CoolDownRaycasterActive);
    }

    public void OnPetTapped()
    {
        step = TravelCount;
        if (PetTravelController.IsBack()) Hub.DisableHand();
        // The row is checked first, so a count without one does not use up its first tap.
        if (!onPetTappedDict.TryGetValue(step, out var row)
            || !TripGates.FirstTime(string.Format(null, onPetTappedFlagPrefix, step)))
        {
            Chat.DisableChat(eGameChats.main);
            return;
        }

        // The care lessons, counts 2 to 4, speak from the upper balloon; count 5 uses the main
        // one.
        var upper = step is >= 2 and <= 4;
        if (step == PettingTrip) Chat.DisableChat(eGameChats.main);
        Say(row, upper ? eGameChats.uppper : eGameChats.main, upper ? "Activa el upperrrrr" : "Activa el main");
    }

    public void OnPilferScopeAppear()
    {
        step = TravelCount;
        if (!onPilferScopeAppearDict.TryGetValue(step, out var row)) DisableAllBoxes();
        else if (row.windowToShow is { } window) window.SetActive(true);
        else
        {
            // Set at once, though the balloon itself follows a second later.
            dismissable = row.canDismiss;
            Run(WaitPilferScope(row));
        }
    }

    /// <summary>The care games bring the upper balloon back, and it must not come back empty.</summary>
    public void ExplainCare(Game.rowIds line)
    {
        if (ChatUIUpperBox.Active && !AnimatedGameText.noTap && ChatUIUpperBox.Require<AnimatedGameText>().label.Text.Length == 0)
            ShowUpperBoxWithText(line.ToString());
    }

    /// <summary>
    /// The text is the name of a Game row, not the words to show. The made-up row has no arrow and
    /// no follow-up on a tap.
    /// </summary>
    public void ShowUpperBoxWithText(string text) => Show(new(step, text, null, onCall), eGameChats.uppper);

    public void DisableAllBoxes()
    {
        Chat.DisableChat(eGameChats.main);
        Chat.DisableChat(eGameChats.uppper);
    }

    protected override void OnCreate()
    {
        // TryAdd keeps the first of two rows with the same event and count. A row whose event has
        // no dictionary is dropped.
        foreach (var row in rows) DictOf(row.when)?.TryAdd(row.step, row);
        cameraDrag = CameraDrag.instance;
    }

    Dictionary<int, TravelMessage>? DictOf(onShowText when) => when switch
    {
        catSent => catSentDict,
        catBack => catBackDict,
        objectplaced => objectPlacedDict,
        onCall => onCallDict,
        onPetTapped => onPetTappedDict,
        OnPilferScopeAppeared => onPilferScopeAppearDict,
        OnRoomLoaded => onRoomLoadedDict,
        _ => null,
    };

    static void CoolDownRaycasterActive() => Pet.raycaster.BlocksTaps = true;

    IEnumerable<Wait> WaitPilferScope(TravelMessage row)
    {
        yield return Wait.Seconds(1);
        Show(row, eGameChats.uppper);
    }

    /// <returns>False when there is no row for that event at this step.</returns>
    bool Say(Dictionary<int, TravelMessage> rows, eGameChats balloon, string logLine)
    {
        if (!rows.TryGetValue(step, out var row)) return false;
        Say(row, balloon, logLine);
        return true;
    }

    /// <returns>True when the row is said in a balloon, false when it opens its window instead.</returns>
    bool Say(TravelMessage row, eGameChats balloon, string logLine)
    {
        if (row.windowToShow is { } window)
        {
            window.SetActive(true);
            return false;
        }

        Log.Info(logLine);
        Show(row, balloon);
        dismissable = row.canDismiss;
        return true;
    }

    void Show(TravelMessage row, eGameChats balloon)
    {
        // An unknown name is logged and shows nothing, yet Say still returns true to its caller.
        if (!Enum.TryParse(row.rowID, out Game.rowIds line))
        {
            Log.Error($"The tutorial has no line {row.rowID}.");
            return;
        }

        // An onCall row never gets the follow-up, as CallMessage would find that same row again
        // and the balloon would repeat on every tap.
        Chat.TriggerChat(balloon, line, null, row.callMessageAfter && row.when != onCall ? CallMessage : null, row.arrow);
    }
}
