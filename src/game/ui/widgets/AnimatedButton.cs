/*
 * A click passes two gates before the listeners hear it: OnPointerClick drops it while the button
 * is not interactable, and Press while the component is not live. InvokeOnClickAction skips both.
 */
namespace DadidiZudu;

/// <summary>The game's button. Its node's animator, if any, is told of each press.</summary>
public sealed class AnimatedButton : Component, IPointerHandler
{
    public const string PressedTrigger = "Pressed";

    public bool interactable = true;

    Animator? m_animator;
    bool animationPlayed;

    Action? m_OnClick;

    public event Action? onClick
    {
        add => m_OnClick += value;
        remove => m_OnClick -= value;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second pointer that comes down before a release sets no further trigger.
        if (!animationPlayed) m_animator?.SetTrigger(PressedTrigger);
        animationPlayed = true;
    }

    public void OnPointerUp(PointerEvent pointer) => animationPlayed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable) Press();
    }

    public void Press()
    {
        if (IsLive) InvokeOnClickAction();
    }

    public void InvokeOnClickAction() => m_OnClick?.Invoke();

    protected override void OnCreate() => m_animator = Node.Get<Animator>();
}
