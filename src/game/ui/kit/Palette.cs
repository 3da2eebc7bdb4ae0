namespace DadidiZudu;

public static class Palette
{
    public static Color Ink { get; } = Color.Hex("#3d2645");
    public static Color Cream { get; } = Color.Hex("#fff8ec");
    public static Color Sand { get; } = Color.Hex("#f3e6d0");
    public static Color Gold { get; } = Color.Hex("#ffd96b");
    public static Color Orange { get; } = Color.Hex("#f6a860");
    public static Color Coral { get; } = Color.Hex("#ef6f7b");
    public static Color Pink { get; } = Color.Hex("#f9a6b0");
    public static Color Lilac { get; } = Color.Hex("#b99be8");
    public static Color Blue { get; } = Color.Hex("#6f8fe0");
    public static Color Teal { get; } = Color.Hex("#5fbfae");
    public static Color Green { get; } = Color.Hex("#7cc47f");
    public static Color Wood { get; } = Color.Hex("#b9784f");

    /// <summary>What is locked, empty or switched off.</summary>
    public static Color Mist { get; } = Color.Hex("#e2d7d8");

    /// <summary>The light behind a thing on show.</summary>
    public static Color Glow { get; } = Color.Hex("#fff2c0");

    /// <summary>The veil over the room behind a window.</summary>
    public static Color Veil => Ink.WithAlpha(0.6f);
}
