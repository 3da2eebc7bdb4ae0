namespace DadidiZudu.Workbench;

// A widget is named by its node's name, or by "Ancestor/Name" where that is not enough. Points are screen points.
public sealed partial class GameDriver
{
    static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    Vector2 pointer;

    /// <summary>The widget, if it is active, not faded out, and on the screen.</summary>
    public Node? Find(string name) => Visible(name).FirstOrDefault();

    public bool Sees(string name) => Find(name) is not null;

    public bool CanTap(string name) => TapPoint(name) is not null;

    /// <summary>The text of the widget's first shown label.</summary>
    public string TextOf(string name) =>
        (Find(name) ?? throw new DriverException($"{name} is not on the screen.")).All<Label>().First(label => label.IsLive).Text;

    public IEnumerable<Label> VisibleLabels =>
        Stage.Root.All<Label>().Where(label => label.IsLive && label.Text.Length > 0 && IsVisible(label.Node));

    /// <summary>Waits until the widget can really be reached and has stopped moving, then taps it.</summary>
    public GameDriver Tap(string name, float patience = 10)
    {
        Vector2? last = null;
        for (var left = patience; ; left -= FrameSeconds, Frame())
        {
            var point = TapPoint(name);
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < 6) return TapAt(now);
            if (left <= 0) throw new DriverException($"{name} cannot be tapped: {WhyNot(name)}.");
            last = point;
        }
    }

    /// <summary>Taps the widget if it can be reached right now.</summary>
    public bool TryTap(string name)
    {
        if (TapPoint(name) is not { } point) return false;
        TapAt(point);
        return true;
    }

    /// <summary>Everything on the screen that listens for taps, covered or not.</summary>
    public List<Node> Controls() =>
        [.. ActiveTree(Stage.Root).Where(node => node.Get<IPointerHandler>() is not null && IsVisible(node))];

    public GameDriver TapAt(Vector2 point) => Press(point).Release();

    public GameDriver Press(Vector2 point)
    {
        Stage.Input.Press(pointer = point);
        return Frame();
    }

    public GameDriver MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (pointer, Math.Max(1, (int)(seconds / FrameSeconds)));
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.Move(pointer = Vector2.Lerp(from, point, (float)i / frames));
            Frame();
        }

        return this;
    }

    public GameDriver Release()
    {
        Stage.Input.Release(pointer);
        return Frame();
    }

    public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Press(from).MoveTo(to, seconds).Release();

    public GameDriver PressKey(Key key)
    {
        Stage.Input.KeyDown(key);
        Frame().Stage.Input.KeyUp(key);
        return this;
    }

    public GameDriver Escape() => PressKey(Key.Escape);

    public GameDriver Type(string text)
    {
        Stage.Input.Type(text);
        return Frame();
    }

    public static Vector2 PointOf(Node node) => Camera.WorldToScreen(node.Position);

    /// <summary>A point at which a press would reach the widget.</summary>
    public Vector2? TapPoint(string name) => Visible(name).Select(TapPoint).FirstOrDefault(point => point is not null);

    public Vector2? TapPoint(Node node) => !Group.AllowsInteraction(node) ? null : CandidatePoints(node)
        .Where(point => WholeScreen.Contains(point) && Stage.Input.NodeAt(point)?.IsWithin(node) == true)
        .Cast<Vector2?>().FirstOrDefault();

    static IEnumerable<Vector2> CandidatePoints(Node node) =>
        from graphic in node.All<Graphic>()
        where graphic is { IsLive: true, CatchesTaps: true }
        from offset in new Vector2[] { new(0, 0), new(0, 0.3f), new(0, -0.3f), new(0.35f, 0), new(-0.35f, 0) }
        select Camera.WorldToScreen(graphic.Node.LocalToWorld(graphic.Bounds.Center + offset * graphic.Bounds.Size));

    IEnumerable<Node> Visible(string name) => name.Split('/')
        .Aggregate<string, IEnumerable<Node>>([Stage.Root], (found, part) =>
            found.SelectMany(ActiveTree).Where(node => node.Name == part))
        .Where(IsVisible);

    /// <summary>
    /// What a window draws, a line for each of its visible parts: the texts of its labels, the pictures shown and the
    /// colours of its boxes, such as the lit page dot. A pet's own drawings are left out, since it blinks and breathes.
    /// </summary>
    public List<string> Drawing(Node root) =>
    [
        .. ActiveTree(root).Where(node => IsVisible(node) && !IsPetDrawing(node)).SelectMany(node => node.Components.Select(component => component switch
        {
            Label label => $"{label.Text}",
            Image image => $"picture {image.Sprite}",
            SpriteView view => $"picture {view.Sprite}",
            Box box => $"box {box.Color}",
            _ => null,
        }).OfType<string>().Select(drawn => $"{PathFrom(root, node)}: {drawn}")),
    ];

    static bool IsPetDrawing(Node node) => node.Get<SpriteView>()?.Sprite?.ToString()?.StartsWith("AnimationSprites/") == true;

    static string PathFrom(Node root, Node node) => node == root || node.Parent is null ? node.Name : $"{PathFrom(root, node.Parent)}/{node.Name}";

    static IEnumerable<Node> ActiveTree(Node root)
    {
        var found = new List<Node> { root };
        for (var i = 0; i < found.Count; i++) found.AddRange(found[i].Children.Where(child => child.ActiveInTree));
        return found;
    }

    static bool IsVisible(Node node)
    {
        var alpha = 1f;
        for (var above = node; above is not null; above = above.Parent) alpha *= above.Scale.X == 0 ? 0 : above.Alpha;
        return alpha > 0.3f && WholeScreen.Grown(node.Size.Length() / 4).Contains(PointOf(node));
    }

    string WhyNot(string name) => Find(name) switch
    {
        null => "it is not on the screen",
        var node when !Group.AllowsInteraction(node) => "its group is not interactable",
        var node when CandidatePoints(node).Any() =>
            $"a press there reaches {Stage.Input.NodeAt(CandidatePoints(node).First())?.Path ?? "nothing"}",
        _ => "nothing in it catches taps",
    };
}
