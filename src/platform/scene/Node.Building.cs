namespace DadidiZudu.Platform;

// Each of these returns the node, so that the code of a scene reads like the tree it makes.
public sealed partial class Node
{
    public Node At(float x, float y) => At(new Vector2(x, y));
    public Node At(Vector2 position) { LocalPosition = position; return this; }
    public Node Sized(float width, float height) => Sized(new Vector2(width, height));
    public Node Sized(Vector2 size) { Size = size; return this; }
    public Node Scaled(float scale) => Scaled(scale, scale);
    public Node Scaled(float x, float y) { Scale = new(x, y); return this; }
    public Node Turned(float degrees) { Rotation = degrees; return this; }
    public Node Faded(float alpha) { Alpha = alpha; return this; }
    public Node Named(string name) { Name = name; return this; }
    public Node Hidden() { SetActive(false); return this; }
    public Node Sorted(Layer layer, int order = 0) { Depth = new(layer, order); return this; }
    public Node With(Component component) { Add(component); return this; }
    public Node With<T>(T component, out T added) where T : Component { added = Add(component); return this; }
    public Node As(out Node node) => node = this;

    /// <summary>Hands out the first component of that kind on or below this node.</summary>
    public Node Its<T>(out T component) where T : class { component = All<T>().First(); return this; }

    public Node Holding(params IEnumerable<Node> more)
    {
        foreach (var child in more) Add(child);
        return this;
    }
}
