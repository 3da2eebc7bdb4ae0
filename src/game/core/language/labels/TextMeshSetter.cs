namespace DadidiZudu;

/// <summary>Lets an event set a label's text in the current font.</summary>
public sealed class TextMeshSetter : Component
{
    public required Label label;
    public int MaterialId;

    public void SetText(string text) => label.UpdateText(text, MaterialId);
}
