namespace DadidiZudu;

/// <summary>Draws its node in front of whatever stands higher up in the room.</summary>
public abstract class HeightSorter : Component
{
    const float OrdersPerUnit = 200;

    /// <summary>It never moves, so it is sorted only once.</summary>
    public bool isStatic;

    protected virtual float Height => Node.Position.Y;

    protected override void OnFirstFrame()
    {
        if (!isStatic) return;
        OnFrame();
        Enabled = false;
    }

    // A world height is a sum of art units over 192, which can land a hair short of the height that the art gives, as
    // 2.4999998 for 2.5; rounded to a thousandth first, such a height keeps its order.
    protected override void OnFrame() =>
        Node.Sorted(Node.Depth?.Layer ?? Layer.Default, -(int)MathF.Round(Height * OrdersPerUnit, 3));
}

public sealed class SortAxis : HeightSorter
{
    bool sorting;

    /// <summary>Lifts a roaming pet over the portal, until it is shown anew.</summary>
    public void SetSortingToPortal()
    {
        sorting = false;
        Node.Sorted(Layer.UI, 1);
    }

    protected override void OnEnable()
    {
        sorting = true;
        Node.Sorted(Layer.Default, Node.Depth?.Order ?? 0);
    }

    protected override void OnFrame()
    {
        if (sorting) base.OnFrame();
    }
}

public sealed class SortSpriteAxis : HeightSorter
{
    /// <summary>From the node to where the picture touches the ground, in world units.</summary>
    public float FakeOffset;

    protected override float Height => base.Height + FakeOffset;
}

public sealed class MeshOrder : Component
{
    public int SortingOrder;
    public Layer SortingLayerID = Layer.Default;

    protected override void OnCreate() => Node.Sorted(SortingLayerID, SortingOrder);
}
