namespace DadidiZudu;

/// <summary>A tutorial of rows, its children: each acts on one event of a trip, at one trip count.</summary>
public sealed class TutorialController : TutorialStep
{
    readonly Dictionary<(ePetEventType, int), TutorialStepItem> rows = [];

    public static bool dismissable { get; private set; }

    public void OnItemPlaced(ItemNode? node) => RowFor(ePetEventType.OnObjectPlaced)?.ExecetuteTutorialStep();

    public void OnPetBack(int value) => RowFor(ePetEventType.OnPetHasBack)?.ExecetuteTutorialStep();

    public void OnPetSend()
    {
        if (RowFor(ePetEventType.OnPetWasSent) is not { } row) return;
        Say(row, row.callMessageAfter ? CallMessage : null);
        row.ExecetuteTutorialStep();
    }

    public void CallMessage()
    {
        if (RowFor(ePetEventType.OnCall) is not { } row) ChatUI.instance.DisableChat(eGameChats.main);
        else if (row.windowToShow is { } window) window.SetActive(true);
        else Say(row, null);
    }

    protected override void OnCreate()
    {
        foreach (var row in Node.All<TutorialStepItem>()) rows.TryAdd((row.EventMoment, row.Step), row);
    }

    protected override void OnEnable()
    {
        CameraDrag.Locked = false;
        ItemNode.OnItemSpawned += OnItemPlaced;
        BFDManager.OnItemRepeated += OnItemPlaced;
        ActivePet.onPetSent += OnPetSend;
        DoggoTimmer.onCatBack += OnPetBack;
    }

    protected override void OnDisable()
    {
        ItemNode.OnItemSpawned -= OnItemPlaced;
        BFDManager.OnItemRepeated -= OnItemPlaced;
        ActivePet.onPetSent -= OnPetSend;
        DoggoTimmer.onCatBack -= OnPetBack;
    }

    static void Say(TutorialStepItem row, Action? then)
    {
        var line = Enum.TryParse<Game.rowIds>(row.rowID, out var named) ? named : row.text;
        ChatUI.instance.TriggerChat(eGameChats.main, line, null, then, row.arrow);
        dismissable = row.canDismiss;
    }

    TutorialStepItem? RowFor(ePetEventType moment) => rows.GetValueOrDefault((moment, PetTravelController.TravelCount));
}
