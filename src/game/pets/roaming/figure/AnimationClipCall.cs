namespace DadidiZudu;

/// <summary>Passes an animation event on to whoever listens.</summary>
public sealed class AnimationClipCall : Component
{
    public event Action? Called;

    public void TriggerGenericEvent() => Called?.Invoke();
}
