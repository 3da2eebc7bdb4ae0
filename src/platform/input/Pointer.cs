namespace DadidiZudu.Platform;

/// <summary>The one finger, or the left mouse button.</summary>
public static class Pointer
{
    static InputQueue Input => Stage.Current.Input;

    /// <summary>In screen points.</summary>
    public static Vector2 Position => Input.Position;

    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);
    public static bool Held => Input.Held;

    /// <summary>True in exactly one frame for each press; read in a fixed step, true in exactly one step.</summary>
    public static bool WentDown => Edges.Down;

    public static bool WentUp => Edges.Up;

    /// <summary>The control that took the last press.</summary>
    public static Node? LastPressed => Input.LastPressed;

    static (bool Down, bool Up) Edges => Stage.Current.InStep ? Input.InStep : Input.InFrame;
}
