namespace DadidiZudu;

/// <summary>
/// The looks of one font, by material id: 3, 4 and 8 are outlined in ink for light text, and the rest are plain.
/// </summary>
public sealed class FontMaterialPack(TextLook[] looks)
{
    public IReadOnlyList<TextLook> materials => looks;

    public TextLook GetMaterial(int Index) => looks[Index >= 0 && Index < looks.Length ? Index : 0];
}
