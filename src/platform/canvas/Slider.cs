namespace DadidiZudu.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging along the node's width.</summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler
{
    /// <summary>Setting it from code does not raise <see cref="Changed"/>.</summary>
    public float Value { get; set => field = Maths.Clamp01(value); }

    /// <summary>The player has moved it.</summary>
    public event Action<float>? Changed;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var before = Value;
        Value = Node.WorldToLocal(pointer.WorldPosition).X / Node.Size.X + 0.5f;
        if (Value != before) Changed?.Invoke(Value);
    }
}
