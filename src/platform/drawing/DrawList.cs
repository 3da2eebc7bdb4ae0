/*
 * Flattens a node tree into a sorted list. Collect sets the pass's canvas matrix, mode and front
 * layer, then Visit walks down with a Placed that gathers matrix, alpha, clip and material, and
 * Add files each graphic that qualifies, with its key at the same index in keys. Sorting by key at
 * the end gives the order from back to front.
 */
using System.Runtime.InteropServices;

namespace DadidiZudu.Platform;

/// <summary>A graphic with all that it inherits from the tree. The matrix and the clip are in the target's units.</summary>
record struct Placed(Graphic Graphic, Matrix3x2 Matrix, float Alpha, Rect Clip, float ClipRadius, Material? Material);

/// <summary>The graphics of a tree, back to front. Drawing and tapping use the same order.</summary>
sealed class DrawList
{
    public static readonly Rect Unclipped = new(-1e6f, -1e6f, 2e6f, 2e6f);

    readonly List<Placed> items = [];
    readonly List<long> keys = [];
    Matrix3x2 canvas;
    Layer frontLayer;
    bool forTaps;

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a Collect.
    /// </summary>
    public Span<Placed> Items => CollectionsMarshal.AsSpan(items);

    public void Collect(Node root, Matrix3x2 worldToTarget, Matrix3x2 canvasToTarget, bool forTaps, Layer frontLayer = Layer.UI)
    {
        (canvas, this.forTaps, this.frontLayer) = (canvasToTarget, forTaps, frontLayer);
        items.Clear();
        keys.Clear();
        Visit(root, new(null!, worldToTarget, 1, Unclipped, 0, null), new(Layer.Default, 0));
        CollectionsMarshal.AsSpan(keys).Sort(Items);
    }

    void Visit(Node node, Placed state, Depth depth)
    {
        state.Alpha *= node.Alpha;
        // Fully faded branches are left out of drawing, but can still catch taps.
        if (!node.ActiveInTree || (state.Alpha <= 0 && !forTaps)) return;
        state.Matrix = node.IsCanvas ? canvas : node.ToParent * state.Matrix;
        depth = node.Depth ?? depth;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Group { IsLive: true } group) continue;
            if (forTaps && !group.BlocksTaps) return;
            state.Material = group.Material ?? state.Material;
        }

        // A mask cuts the children only; the node's own graphics keep the inherited clip.
        var inner = state;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic) Add(graphic, state, depth);
            if (components[i] is not Mask { IsLive: true } mask) continue;
            inner.Clip = state.Clip.Intersect(node.Rect.Transformed(state.Matrix));
            inner.ClipRadius = mask.Radius * Math.Abs(state.Matrix.M11);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], inner, depth);
    }

    void Add(Graphic graphic, Placed state, Depth depth)
    {
        if (depth.Layer > frontLayer || !(forTaps ? graphic.CatchesTaps : graphic.Alpha > 0 && graphic is not TapArea)) return;
        // Layer outweighs order, and order outweighs the position in the walk, which keeps tree
        // order among equals while the list has fewer than 1048576 items. Order 2 at item 5 adds
        // 2097152 + 5.
        keys.Add(((long)depth.Layer << 56) + ((long)depth.Order << 20) + items.Count);
        items.Add(state with { Graphic = graphic, Material = graphic.Material ?? state.Material });
    }
}
