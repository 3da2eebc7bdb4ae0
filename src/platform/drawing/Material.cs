using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>A colour effect with named parameters, for a graphic or for all of a <see cref="Group"/>.</summary>
public sealed class Material
{
    public const string EffectAmount = "_EffectAmount", Threshold = "_Threshold", FadeTex = "_FadeTex";
    public const string OverrideAlpha = "_OverrideAlpha";

    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Sprite?> textures = [];
    readonly Func<Material, float[]?> colorMatrix;
    SKColorFilter? filter;
    int filterVersion = -1;

    Material(Func<Material, float[]?> colorMatrix) => this.colorMatrix = colorMatrix;

    internal int Version { get; private set; }

    /// <summary>Drains the colour as "_EffectAmount" goes from 0 to 1.</summary>
    public static Material Grey() => new(material =>
    {
        var amount = Maths.Clamp01(material.GetFloat(EffectAmount));
        var (r, g, b, keep) = (0.3f * amount, 0.59f * amount, 0.11f * amount, 1 - amount);
        return amount == 0 ? null : [r + keep, g, b, 0, 0, r, g + keep, b, 0, 0, r, g, b + keep, 0, 0, 0, 0, 0, 1, 0];
    });

    /// <summary>Leaves only the silhouette, in one colour.</summary>
    public static Material Solid(Color fill) =>
        new(_ => [0, 0, 0, 0, fill.R, 0, 0, 0, 0, fill.G, 0, 0, 0, 0, fill.B, 0, 0, 0, 1, 0]);

    /// <summary>
    /// For an <see cref="Image"/>: covers it with one colour as "_Threshold" goes from 0 to 1, the dark parts of "_FadeTex"
    /// first.
    /// </summary>
    public static Material Wipe(Color cover) => new(material =>
    {
        const float sharpness = 40;
        var reach = material.GetFloat(Threshold) * (sharpness + 1);
        return [0, 0, 0, 0, cover.R, 0, 0, 0, 0, cover.G, 0, 0, 0, 0, cover.B, -sharpness, 0, 0, 0, reach];
    });

    /// <summary>Keeps only the shape, in one colour, while "_OverrideAlpha" is 1.</summary>
    public static Material Silhouette(Color color) => new(material => material.GetFloat(OverrideAlpha) == 0 ? null
        : [0, 0, 0, 0, color.R, 0, 0, 0, 0, color.G, 0, 0, 0, 0, color.B, 0, 0, 0, 1, 0]);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) != value) Version++;
        floats[name] = value;
    }

    public void SetTexture(string name, Sprite? texture)
    {
        textures[name] = texture;
        Version++;
    }

    internal SKColorFilter? Filter
    {
        get
        {
            if (filterVersion == Version) return filter;
            filterVersion = Version;
            filter?.Dispose();
            return filter = colorMatrix(this) is { } matrix ? SKColorFilter.CreateColorMatrix(matrix) : null;
        }
    }
}
