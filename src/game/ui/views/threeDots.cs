namespace DadidiZudu;

/// <summary>One, two, three dots: something is being waited for.</summary>
public sealed class threeDots : Component
{
    static readonly string[] Dots = [". ", ". . ", ". . . "];

    public Label? txt;

    protected override void OnFrame() => (txt ??= Node.Require<Label>()).Text = Dots.Cycled((int)(Clock.Time * 2));
}
