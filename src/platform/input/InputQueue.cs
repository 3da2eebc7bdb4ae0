namespace DadidiZudu.Platform;

/// <summary>Where the host puts input. Positions are screen points: 1080 × 1920 from the lower left corner.</summary>
public sealed class InputQueue
{
    enum Kind { Move, Press, Release, Cancel, Key, Text, Composition }

    readonly Queue<(Kind Kind, Vector2 Position, Key Key, string Text)> pending = new();
    readonly PointerRouter router = new();

    internal readonly HashSet<Key> KeysPressed = [], KeysHeld = [];
    internal Vector2 Position = Screen.Size / 2;
    internal bool Held;
    internal (bool Down, bool Up) InFrame, InStep;
    internal TextField? Focus;

    internal Node? LastPressed => router.LastPressed;

    public void Move(Vector2 position) => pending.Enqueue((Kind.Move, position, default, ""));
    public void Press(Vector2 position) => pending.Enqueue((Kind.Press, position, default, ""));
    public void Release(Vector2 position) => pending.Enqueue((Kind.Release, position, default, ""));

    /// <summary>Ends a press whose release will never be heard of. Nothing is clicked.</summary>
    public void Cancel() => pending.Enqueue((Kind.Cancel, default, default, ""));

    public void Type(string text) => pending.Enqueue((Kind.Text, default, default, text));

    /// <summary>The unfinished text of an input method.</summary>
    public void Compose(string text) => pending.Enqueue((Kind.Composition, default, default, text));

    public void KeyDown(Key key)
    {
        KeysHeld.Add(key);
        pending.Enqueue((Kind.Key, default, key, ""));
    }

    public void KeyUp(Key key) => KeysHeld.Remove(key);

    /// <summary>The node that a press at this screen point would land on.</summary>
    public Node? NodeAt(Vector2 position) => router.NodeAt(position);

    // One press or release a frame: the quickest click is then still seen as held for a frame.
    internal void Dispatch()
    {
        InFrame = default;
        KeysPressed.Clear();
        while (pending.TryPeek(out var next) && !(next.Kind is >= Kind.Press and <= Kind.Cancel && (InFrame.Down || InFrame.Up)))
            Guard.Run(this, static queue => queue.HandleNext());
    }

    internal void EndStep() => InStep = default;

    void HandleNext()
    {
        var (kind, position, key, text) = pending.Dequeue();
        if (kind <= Kind.Release) router.Move(Position = position);
        switch (kind)
        {
            case Kind.Press when !Held:
                Held = InFrame.Down = InStep.Down = true;
                Focus?.BlurUnlessWithin(NodeAt(position));
                router.Press();
                break;
            case Kind.Release or Kind.Cancel when Held:
                Held = false;
                InFrame.Up = InStep.Up = true;
                router.Release(click: kind == Kind.Release);
                break;
            case Kind.Key when Focus is null || key == Key.Escape: KeysPressed.Add(key); break;
            case Kind.Key: Focus?.HandleKey(key); break;
            case Kind.Text: Focus?.Insert(text); break;
            case Kind.Composition: Focus?.Compose(text); break;
        }
    }
}
