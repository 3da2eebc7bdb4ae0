namespace DadidiZudu.Platform;

public enum Key
{
    Escape, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Paste, Space, Shift,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

public static class Keyboard
{
    /// <summary>The key went down in this frame. While a text field has the focus, only Escape is reported.</summary>
    public static bool Pressed(Key key) => Stage.Current.Input.KeysPressed.Contains(key);

    public static bool Held(Key key) => Stage.Current.Input.KeysHeld.Contains(key);
}
