using static DadidiZudu.onShowText;

namespace DadidiZudu;

// What the tutorial says on each event. Of two rows for the same event and count, the first is used.
public sealed partial class TutorialPilferDogs
{
    public const string onPetTappedFlagPrefix = "OnPetTapped_{0}";

    const int PettingTrip = 3;

    public required TravelMessage[] rows;
    public required Node ChatUIUpperBox;

    readonly Dictionary<(onShowText When, int Step), TravelMessage> messages = [];

    public static bool dismissable { get; set; }

    static ChatUI Chat => ChatUI.instance;

    public void CallMessage()
    {
        step = TravelCount;
        if (step == 0 && !Prefs.HasKey(TripKeys.Of(0).Flag))
        {
            step = ScriptedStep;
            Pet.DogTransitions.Play(PetMoves.PlaceObject);
            Run(WaitToTutorialSteal());
        }

        if (Say(onCall, ChatUIUpperBox.ActiveInTree ? eGameChats.uppper : eGameChats.main, "Abrir upper siguente mensaje"))
            return;
        Log.Info("Call message close");
        if (step != PettingTrip) Chat.DisableChat(eGameChats.main);
    }

    public void CheckCatSent()
    {
        step = TravelCount;
        if (!Say(catSent, eGameChats.main, "Cat sent")) Chat.DisableChat(eGameChats.main);
    }

    public void CheckCatReturn(int value)
    {
        step = TravelCount;
        if (step == 0) ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_0));
        if (step <= GiftTrip) Pet.ShowTappyHandOnPet();
        After(StepDelay, DoSteps);
        if (!PetTravelController.IsBack() || !Say(catBack, eGameChats.main, "Cat Return")) Chat.DisableChat(eGameChats.main);
    }

    public void ItemPlaced(ItemNode? slot)
    {
        DoSteps();
        if (Say(objectplaced, eGameChats.main, "Item placed"))
        {
            After(2, CoolDownRaycasterActive);
            return;
        }

        Log.Info("Close main");
        Chat.DisableChat(eGameChats.main);
    }

    public void OnPetTapped()
    {
        step = TravelCount;
        if (PetTravelController.IsBack()) Hub.DisableHand();
        var upper = step is >= 2 and <= 4;

        if (messages.ContainsKey((onPetTapped, step)) && TripGates.FirstTime(string.Format(null, onPetTappedFlagPrefix, step)))
            Say(onPetTapped, upper ? eGameChats.uppper : eGameChats.main, upper ? "Activa el upperrrrr" : "Activa el main");
        else Chat.DisableChat(eGameChats.main);
    }

    public void OnPilferScopeAppear()
    {
        step = TravelCount;
        if (!messages.TryGetValue((OnPilferScopeAppeared, step), out var row)) DisableAllBoxes();
        else if (row.windowToShow is { } window) window.SetActive(true);
        else
        {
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

    public void ShowUpperBoxWithText(string text) => Show(new(step, onCall, text), eGameChats.uppper);

    public void DisableAllBoxes()
    {
        Chat.DisableChat(eGameChats.main);
        Chat.DisableChat(eGameChats.uppper);
    }

    protected override void OnCreate()
    {
        foreach (var row in rows) messages.TryAdd((row.when, row.step), row);
    }

    static void CoolDownRaycasterActive() => Pet.raycaster.BlocksTaps = true;

    IEnumerable<Wait> WaitPilferScope(TravelMessage row)
    {
        yield return Wait.Seconds(1);
        Show(row, eGameChats.uppper);
    }

    /// <returns>False when there is no row for that event at this step.</returns>
    bool Say(onShowText when, eGameChats balloon, string logLine)
    {
        if (!messages.TryGetValue((when, step), out var row)) return false;
        if (row.windowToShow is { } window) window.SetActive(true);
        else
        {
            Log.Info(logLine);
            Show(row, balloon);
            dismissable = row.canDismiss;
        }

        return true;
    }

    void Show(TravelMessage row, eGameChats balloon)
    {
        if (!Enum.TryParse(row.rowID, out Game.rowIds line))
        {
            Log.Error($"The tutorial has no line {row.rowID}.");
            return;
        }

        Chat.TriggerChat(balloon, line, null, row.callMessageAfter && row.when != onCall ? CallMessage : null, row.arrow);
    }
}
