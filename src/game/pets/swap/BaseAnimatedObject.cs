/*
 * Shows an effect at a point and holds a callback for its opening and one for its closing.
 * Subclasses start the animation after calling the base method, and that animation's cues call
 * OnOpenEvent or OnCloseEvent, which run the stored callback.
 */
namespace DadidiZudu;

/// <summary>A one-off effect whose animation calls back into it. It is hidden between uses.</summary>
public class BaseAnimatedObject : Component
{
    protected Node originalParentTransform = null!;
    protected Animator animator = null!;
    protected Vector2 originalPosition, originalScale;

    Action? eventCallback, eventOnCloseCallback;

    /// <summary>
    /// A callback still waiting from an earlier opening is replaced and will not run.
    /// </summary>
    public virtual void OpenAnimatedObject(Vector2 appearPosition, Action? onAnimationCallback)
    {
        ShowAt(appearPosition);
        eventCallback = onAnimationCallback;
    }

    public virtual void CloseObject(Vector2 appearPosition, Action? onCloseCallback)
    {
        ShowAt(appearPosition);
        eventOnCloseCallback = onCloseCallback;
    }

    public virtual void OnOpenEvent() => RunOnce(ref eventCallback);

    public virtual void OnCloseEvent() => RunOnce(ref eventOnCloseCallback);

    /// <summary>
    /// Remembers the parent, place and scale at creation, which PutAway and the subclasses later
    /// restore.
    /// </summary>
    protected override void OnCreate() =>
        (animator, originalParentTransform, originalPosition, originalScale) =
            (Node.Require<Animator>(), Node.Parent!, Node.LocalPosition, Node.Scale);

    protected void PutAway() => Node.At(originalPosition).Scaled(originalScale.X, originalScale.Y).SetActive(false);

    /// <summary>
    /// Empties the slot before the call, so a repeated event does nothing and a callback may open
    /// the effect again without losing its new callback.
    /// </summary>
    static void RunOnce(ref Action? slot)
    {
        (var callback, slot) = (slot, null);
        callback?.Invoke();
    }

    void ShowAt(Vector2 position)
    {
        Node.SetActive(true);
        Node.Position = position;
    }
}
