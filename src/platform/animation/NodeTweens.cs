/*
 * Builds tweens that carry one local value of a node from its state at the call to a target. Each
 * method reads the start value once and passes a setter to Tween, whose constructor enlists it on
 * the current stage to be advanced from there. A delayed or replayed tween thus still starts from
 * the value read at the call.
 */
namespace DadidiZudu.Platform;

/// <summary>Tweens of a node's local values. The ease is <see cref="Ease.Out"/> unless another is given.</summary>
public static class NodeTweens
{
    public static Tween Tween(this Node node, float seconds, Action<float> apply, Easing? ease = null) =>
        new(node, seconds, apply, ease ?? Ease.Out);

    public static Tween MoveTo(this Node node, Vector2 target, float seconds, Easing? ease = null)
    {
        var from = node.LocalPosition;
        return node.Tween(seconds, t => node.LocalPosition = Vector2.Lerp(from, target, t), ease);
    }

    public static Tween MoveYTo(this Node node, float y, float seconds, Easing? ease = null) =>
        node.Slide(node.Y, y, value => node.Y = value, seconds, ease);

    public static Tween TurnTo(this Node node, float degrees, float seconds, Easing? ease = null) =>
        node.Slide(node.Rotation, degrees, value => node.Rotation = value, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Easing? ease = null) =>
        node.Slide(node.Alpha, alpha, value => node.Alpha = value, seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Easing? ease = null)
    {
        var from = node.Scale;
        return node.Tween(seconds, t => node.Scale = Vector2.Lerp(from, new(scale), t), ease);
    }

    /// <summary>
    /// Swells by <paramref name="amount"/> and wobbles back. Complete a running punch first, or the rest scale drifts.
    /// </summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int vibrations = 2)
    {
        // The sine is 0 at the start and (1 - t) is 0 at the end, so the scale returns to rest.
        // With 2 vibrations it is 0.75 of the amount above rest at t = 0.25 and 0.25 below at t =
        // 0.75.
        var rest = node.Scale;
        return node.Tween(seconds,
            t => node.Scale = rest + new Vector2(amount * MathF.Sin(t * vibrations * MathF.PI) * (1 - t)), Ease.Linear);
    }

    public static void KillTweens(this Node node, bool complete = false) => Platform.Tween.KillAll(node, complete);

    /// <summary>
    /// Lerp does not clamp, so an ease such as OutBack carries the value past its target on the
    /// way.
    /// </summary>
    static Tween Slide(this Node node, float from, float to, Action<float> set, float seconds, Easing? ease) =>
        node.Tween(seconds, t => set(float.Lerp(from, to, t)), ease);
}
