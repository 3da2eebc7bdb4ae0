/*
 * Follows one pointer from press to release and tells the components concerned. Press finds the
 * topmost graphic under the pointer and picks the nearest listening ancestors, one for presses and
 * one for drags, which may differ. Move and Release then go to those two nodes, wherever the
 * pointer has gone. Press takes its place from the last Move, so that must come first.
 */
namespace DadidiZudu.Platform;

/// <summary>Turns presses and moves into the events of the node under the pointer.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 20;

    readonly DrawList list = new();
    PointerEvent pointer;
    Node? pressed, dragged;

    public Node? LastPressed { get; private set; }

    public Node? NodeAt(Vector2 position)
    {
        list.Collect(Stage.Current.Root, Camera.ToScreen, Matrix3x2.CreateTranslation(Screen.Size / 2), forTaps: true);
        var items = list.Items;
        // Backwards, so that of overlapping graphics the last in the list wins.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref var item = ref items[i];
            if (item.Clip.Contains(position) && Matrix3x2.Invert(item.Matrix, out var toLocal)
                && item.Graphic.Bounds.Contains(Vector2.Transform(position, toLocal)))
                return item.Graphic.Node;
        }

        return null;
    }

    public void Press()
    {
        pointer = new(pointer.Position, pointer.Position, default, false);
        var hit = NodeAt(pointer.Position);
        LastPressed = pressed = Listener<IPointerHandler>(hit);
        dragged = Listener<IDragHandler>(hit);
        Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position) return;
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (dragged is null) return;
        if (!pointer.Dragging)
        {
            if (Vector2.Distance(position, pointer.PressPosition) < DragThreshold) return;
            pointer = pointer with { Dragging = true };
            // Another node takes over the drag, so the pressed one hears its release now and can't
            // be clicked later. When both are one node, it stays pressed.
            if (pressed != dragged) LetGo();
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnBeginDrag(e));
        }

        Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(bool click)
    {
        // Decided before LetGo, which clears the pressed node.
        var clicked = click && pressed == Listener<IPointerHandler>(NodeAt(pointer.Position)) ? pressed : null;
        LetGo();
        Send<IPointerHandler>(clicked, static (handler, e) => handler.OnPointerClick(e));
        if (pointer.Dragging) Send<IDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
        dragged = null;
    }

    void LetGo()
    {
        Send<IPointerHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }

    static Node? Listener<T>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is T && component.IsLive)) node = node.Parent;
        // The search ends at the nearest listener: if its group forbids interaction, nothing
        // further up is tried.
        return node is not null && Group.AllowsInteraction(node) ? node : null;
    }

    void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read afresh
        // each turn, as a handler may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is { IsLive: true } and T handler)
                Guard.Run((call, handler, pointer), static e => e.call(e.handler, e.pointer));
    }
}
