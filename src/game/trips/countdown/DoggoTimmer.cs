namespace DadidiZudu;

public delegate void CatSentEvent(int value);

/// <summary>Counts down the trip of the current room's pet, and signals its end.</summary>
public sealed partial class DoggoTimmer : Component
{
    public static DoggoTimmer instance { get; private set; } = null!;

    /// <summary>The room's pet is not away. Whether it has brought anything is for the receivers to ask.</summary>
    public static event CatSentEvent? onCatBack;

    public static void SignalCatBack(int room) => onCatBack?.Invoke(room);

    protected override void OnEnable() => instance = this;

    public void CheckTimers()
    {
    }
}
