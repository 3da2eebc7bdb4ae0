namespace DadidiZudu;

/// <summary>What a roaming cat can do. The numbers are in the save.</summary>
public enum KActions
{
    none, hang, hunt, idle, jump, lick, rest, sleep, stand, walk, sit, anyIdle, changeNodeList, touchRight, touchLeft, pet, feed,
    happy, heroic, dirty, hungry, mad, washing, jumpToPortal, assLicking, pawLicking, huntRight, huntLeft,
}

/// <summary>Which figure plays an action, and for how many seconds.</summary>
/// <param name="transitoryAction">Played first, unless its figure is already the one on show.</param>
public sealed record AnimationComponent(
    KActions action, Animator animator, float minDuration, float maxDuration, KActions transitoryAction = KActions.none)
{
    public Node goComponent => animator.Node;

    public Wait Duration() => Wait.Seconds(Chance.Range(minDuration, maxDuration));
}
