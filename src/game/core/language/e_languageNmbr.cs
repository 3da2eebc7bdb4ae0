namespace DadidiZudu;

/// <summary>The place of each language among a text table's language columns.</summary>
public enum e_languageNmbr
{
    English, Spanish, French, Portuguese, Russian, ChineseSimplified, ChineseTraditional, Japanese, German, Italian, Korean, Thai,
    Catalan, Faroese = ChineseSimplified, Chinese = ChineseSimplified,
}
