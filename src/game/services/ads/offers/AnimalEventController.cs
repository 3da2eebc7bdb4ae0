/*
 * Stores in Prefs which animal visits, in which room and whether the visit is on, and holds the
 * animal that was spawned. OnRoomChanged moves this state along, while GetAnimalEvent builds an
 * animal under this node and keeps it in SpawnedEvent.
 */
namespace DadidiZudu;

/// <summary>Keeps the diary of the visiting animals. Nothing in the game starts it.</summary>
public sealed class AnimalEventController : Component
{
    const string TypeKey = "ANIMALEVENT_TYPE", StatusKey = "ANIMALEVENT_STATUS",
        RoomKey = "ANIMALEVENT_TYPE_ROOM", DateKey = "ANIMALEVENT_DATE";
    const int HoursBetweenVisits = 4;

    public static AnimalEventController instance { get; private set; } = null!;

    public AnimalEvent? SpawnedEvent { get; private set; }

    /// <summary>Templates are code here, so the animal that was built from one stands for it.</summary>
    public AnimalEvent? LoadedTemplate => SpawnedEvent;

    public eAnimalEvents CurrentEventType
    {
        get => (eAnimalEvents)Prefs.GetInt(TypeKey);
        set => Prefs.SetInt(TypeKey, (int)value);
    }

    public AnimalEvent? GetAnimalEvent(eAnimalEvents Type)
    {
        if (LoadedTemplate?.EventType == CurrentEventType) return SpawnedEvent;
        // The old animal is destroyed before its successor is built, so SpawnedEvent becomes null
        // if the asset cannot be instantiated.
        SpawnedEvent?.Destroy();
        return SpawnedEvent = Assets.Instantiate($"AnimalEvents/AnimalEvent_{Type}") is { } animal
            ? Node.Add(animal).Get<AnimalEvent>() : null;
    }

    public AnimalEvent? GetCurrentAnimal() => GetAnimalEvent(CurrentEventType);

    public void SetStatus(bool CurrentStatus) => Prefs.SetInt(StatusKey, CurrentStatus ? 1 : 0);

    public bool GetStatus() => Prefs.GetInt(StatusKey) == 1;

    public void RandomizeRoom() => Prefs.SetInt(RoomKey, RoomController.GetRandomUnlockedRoom());

    public void RandomizeCurrentEvent() => CurrentEventType = eAnimalEvents.GemDog;

    public void CallAnimalUse(eAnimalEvents Type) { }

    public void OnRoomChanged(RoomObject room)
    {
        var due = DateEvents.GetDate(DateKey);
        // MinValue is read as no visit planned yet. A first room change at 10:00 plans one for
        // 14:00 in a random unlocked room; the first change after 14:00 turns the status on.
        if (due == DateTime.MinValue)
        {
            DateEvents.UpdateDatePair(DateKey, Clock.TrustedNow.AddHours(HoursBetweenVisits));
            RandomizeRoom();
            SetStatus(false);
        }
        else if (Clock.TrustedNow > due) SetStatus(true);

        // An animal may stay only while the visit is on and the player is in the chosen room.
        if (!GetStatus() || room.UniqueId != Prefs.GetInt(RoomKey)) SpawnedEvent?.Despawn();
    }

    protected override void OnCreate() => instance = this;
}
