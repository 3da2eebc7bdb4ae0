namespace DadidiZudu;

/// <summary>A question with its two answers.</summary>
public static class YesNoWindow
{
    public static Node Build(string name, string catPose, Node question, Action yes, Action no) =>
        Kit.Window(name, 840, 520, null, null,
            question.At(0, 75),
            Kit.Button("No", Game.rowIds.General_No, no, Palette.Coral).At(-190, -140),
            Kit.Button("Yes", Game.rowIds.General_Yes, yes).At(190, -140));
}
