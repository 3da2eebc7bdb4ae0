namespace DadidiZudu.Platform;

/// <summary>
/// An object of the scene tree. Local values are in art units (a screen is 1080 × 1920, y up);
/// <see cref="Position"/> is in world units. A tree comes alive when it is added under a living node.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children) Add(child);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>On the stage, with every switch above it on.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal static Node NewRoot() => new("Stage") { ActiveInTree = true, Scale = new(1 / Camera.ArtPerWorldUnit) };

    public void SetActive(bool active)
    {
        Active = active;
        Refresh();
    }

    /// <summary>Makes <paramref name="child"/> the last (front-most) child, keeping its local values.</summary>
    public Node Add(Node child) => Insert(int.MaxValue, child);

    public Node Insert(int index, Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        child.Refresh();
        return child;
    }

    /// <summary>Moves under another parent and stays where it is on screen.</summary>
    public void MoveUnder(Node parent)
    {
        var position = Position;
        parent.Add(this).Position = position;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.Sync();
        return component;
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Destroys the node at the end of this frame.</summary>
    public void Destroy() => Stage.Current.Doomed.Enqueue(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        var tree = Tree().ToList();
        foreach (var node in tree) node.IsDestroyed = true;
        Refresh();
        foreach (var component in tree.SelectMany(node => node.components).ToList()) component.Finish();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in children.ToArray()) child.DestroyNow();
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of this node and all below it, hidden ones included, depth first.</summary>
    public IEnumerable<T> All<T>() where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    [ThreadStatic] static List<Component>? changing;

    bool ShouldBeActive => Active && !IsDestroyed && Parent is { ActiveInTree: true };

    // Everything that wakes together is created before any of it is enabled, so that it can find its neighbours.
    // A pet blinks by showing one drawing and hiding another: the list is kept, and a change within a change takes the
    // end of it.
    void Refresh()
    {
        if (ShouldBeActive == ActiveInTree) return;
        var affected = changing ??= [];
        var start = affected.Count;
        Spread(affected);
        var end = affected.Count;
        try
        {
            for (var i = start; i < end; i++) affected[i].Create();
            for (var i = start; i < end; i++) affected[i].Sync();
        }
        finally
        {
            affected.RemoveRange(start, affected.Count - start);
        }
    }

    void Spread(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInTree) return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        if (!ActiveInTree)
            foreach (var component in components) component.StopRoutines();
        foreach (var child in children) child.Spread(affected);
    }
}
