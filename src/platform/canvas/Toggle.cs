namespace DadidiZudu.Platform;

public sealed class Toggle : Component, IPointerHandler
{
    /// <summary>Setting it from code does not raise <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    /// <summary>The player has flipped it.</summary>
    public event Action<bool>? Changed;

    public void OnPointerClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
