using System.Text;

namespace DadidiZudu.Platform;

public enum Script { Latin, ChineseSimplified, ChineseTraditional, Japanese, Korean, Thai }

/// <summary>The installed faces that stand behind one script. What they lack is taken from the other scripts' faces.</summary>
public sealed class Font(string name, Script script)
{
    public static Font Default { get; } = new("Default", Script.Latin);

    public string Name => name;
    public Script Script => script;

    /// <summary>Whether one of the game's faces can draw the character.</summary>
    public bool HasCharacter(Rune character) => OwnFace(character) is not null;

    internal Face FaceFor(Rune character) => OwnFace(character) ?? Face.OfSystem(character) ?? Face.Main;

    Face? OwnFace(Rune character)
    {
        // Digits and Latin letters look the same in every language, and the main face has Japanese too.
        var mainFirst = character.Value < 0x250 || script is Script.Latin or Script.Japanese;
        if (mainFirst && Face.Main.Has(character)) return Face.Main;
        ReadOnlySpan<Script> candidates = [script, Script.Latin, Script.Thai, Script.ChineseSimplified, Script.Korean];
        foreach (var candidate in candidates)
            if (Face.Of(candidate) is { } face && face.Has(character)) return face;
        return null;
    }
}

/// <summary>How text is finished. Widths are shares of the font size.</summary>
public sealed record TextLook(Color Outline = default, float OutlineWidth = 0, float Drop = 0)
{
    public static TextLook Plain { get; } = new();
}
