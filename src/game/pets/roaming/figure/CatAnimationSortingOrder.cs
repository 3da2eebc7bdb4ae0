namespace DadidiZudu;

/// <summary>Lets a cat's clips bring its tail, front legs and shoes forward, or send them back.</summary>
public sealed class CatAnimationSortingOrder : Component
{
    public SpriteMesh idleTail = null!;
    public SpriteView jumpLeg_UR = null!, jumpLeg_UL = null!;
    public SpriteView? paws_front_UR, paws_front_UL;

    public void ChangeIdleTailTo(int value) => Sort(value, idleTail);

    public void ChangeJumpLegULURTo(int value)
    {
        Sort(value, jumpLeg_UL, jumpLeg_UR);
        ChangeShoes(1);
    }

    public void ChangeShoes(int value)
    {
        if (paws_front_UL is not null) Sort(value, paws_front_UL, paws_front_UR);
    }

    public void ChangeTailBackAndLegs()
    {
        ChangeIdleTailTo(-10);
        ChangeJumpLegULURTo(5);
        ChangeShoes(7);
    }

    public void ChangeTailFrontAndLegs()
    {
        ChangeIdleTailTo(10);
        ChangeJumpLegULURTo(-10);
    }

    static void Sort(int order, params ReadOnlySpan<Graphic?> parts)
    {
        foreach (var part in parts) part?.Node.GetAbove<PartOrder>()?.Set(order);
    }
}

/// <summary>
/// A part's order among its siblings, where those without one count as 0. It keeps the figure whole among other things.
/// </summary>
public sealed class PartOrder(int order) : Component
{
    public int Order { get; private set; } = order;

    public void Set(int value)
    {
        if (Order == value) return;
        Order = value;
        var parent = Node.Parent!;
        parent.Insert(parent.Children.Count(other => other != Node && (other.Get<PartOrder>()?.Order ?? 0) <= Order), Node);
    }
}
