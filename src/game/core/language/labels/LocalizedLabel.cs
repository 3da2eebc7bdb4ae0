namespace DadidiZudu;

/// <summary>Draws a text into a label in the current font: when it is shown, and when the language changes while it is.</summary>
public abstract class LocalizedLabel : Component
{
    /// <summary>The label on this node, unless another is given.</summary>
    public Label? label { get => field ??= Node.Get<Label>(); set; }

    public int MaterialId { get; set; }

    protected abstract string Text { get; }

    public virtual void DrawText()
    {
        label?.UseCurrentFont(MaterialId);
        label?.UpdateText(Text);
    }

    protected override void OnEnable()
    {
        LanguageWizard.LanguageChanged += DrawText;
        DrawText();
    }

    protected override void OnDisable() => LanguageWizard.LanguageChanged -= DrawText;
}
