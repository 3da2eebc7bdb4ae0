/*
 * Sorts its rows into four tables when it is created, one for each event type. While it is
 * enabled, three kinds of game event lead to their tables, and the current TravelCount picks the
 * row. Sending a pet can also open a balloon whose callback, CallMessage, looks into the fourth
 * table, which no game event reaches directly.
 */
namespace DadidiZudu;

/// <summary>A tutorial of rows, its children: each acts on one event of a trip, at one trip count.</summary>
public sealed class TutorialController : TutorialStep
{
    TutorialStepItem[] rows = [];

    /// <summary>By trip count.</summary>
    readonly Dictionary<int, TutorialStepItem> onPetSentEvents = [], onPetBackEvents = [], onObjectPlacedEvents = [],
        onCallEvents = [];

    /// <summary>
    /// Belongs to the line last said through Say, and keeps its value until the next one.
    /// </summary>
    public static bool dismissable { get; private set; }

    public void OnItemPlaced(ItemNode? node) => RowFor(onObjectPlacedEvents)?.ExecetuteTutorialStep();

    public void OnPetBack(int value) => RowFor(onPetBackEvents)?.ExecetuteTutorialStep();

    public void OnPetSend()
    {
        // With the rows of OlderTutorial, a TravelCount of 1 says Tutorial_10, whose callback then
        // says tutorial_mood. A count of 2 has no row here, and nothing happens.
        if (RowFor(onPetSentEvents) is not { } row) return;

        // A key that names no line would throw; the row then only does its own part.
        if (Enum.TryParse<Game.rowIds>(row.rowID, out var line)) Say(row, line, row.callMessageAfter ? CallMessage : null);
        row.ExecetuteTutorialStep();
    }

    public void CallMessage()
    {
        if (RowFor(onCallEvents) is not { } row) ChatUI.instance.DisableChat(eGameChats.main);
        else if (row.windowToShow is { } window) window.SetActive(true);
        else Say(row, row.text, null);
    }

    protected override void OnCreate()
    {
        rows = [.. Node.All<TutorialStepItem>()];
        foreach (var row in rows)
        {
            var events = row.EventMoment switch
            {
                ePetEventType.OnPetWasSent => onPetSentEvents,
                ePetEventType.OnPetHasBack => onPetBackEvents,
                ePetEventType.OnObjectPlaced => onObjectPlacedEvents,
                ePetEventType.OnCall => onCallEvents,
                _ => null,
            };
            // TryAdd keeps the first row for an event and step and ignores a second one, where Add
            // would throw.
            events?.TryAdd(row.Step, row);
        }
    }

    protected override void OnEnable()
    {
        CameraDrag.Locked = false;
        ItemNode.OnItemSpawned += OnItemPlaced;
        BFDManager.OnItemRepeated += OnItemPlaced;
        ActivePet.onPetSent += OnPetSend;
        DoggoTimmer.onCatBack += OnPetBack;
    }

    /// <summary>
    /// Must mirror OnEnable: the events are static, so a handler left behind would still fire while
    /// disabled, and twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        ItemNode.OnItemSpawned -= OnItemPlaced;
        BFDManager.OnItemRepeated -= OnItemPlaced;
        ActivePet.onPetSent -= OnPetSend;
        DoggoTimmer.onCatBack -= OnPetBack;
    }

    static void Say(TutorialStepItem row, Game.rowIds line, Action? then)
    {
        ChatUI.instance.TriggerChat(eGameChats.main, line, null, then, row.arrow);
        dismissable = row.canDismiss;
    }

    static TutorialStepItem? RowFor(Dictionary<int, TutorialStepItem> events) =>
        events.GetValueOrDefault(PetTravelController.TravelCount);
}
