namespace DadidiZudu;

/// <summary>A picture chosen by language, a second after its first frame. It does not follow later changes.</summary>
public sealed class LocalizedTittle : Component
{
    public required Image picture;

    /// <summary>By <see cref="e_languageNmbr"/>. A language past the end gets the first.</summary>
    public required Sprite?[] Tittles;

    protected override void OnFirstFrame() => After(1, Draw);

    void Draw()
    {
        var column = LanguageWizard.GetCurrentLanguageID();
        picture.Sprite = Tittles.ElementAtOrDefault(column < Tittles.Length ? column : 0);
        picture.Enabled = picture.Sprite is not null;
    }
}
