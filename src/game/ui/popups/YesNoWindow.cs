namespace DadidiZudu;

/// <summary>A question with its two answers, and a cat lying on top of it.</summary>
public static class YesNoWindow
{
    /// <summary>A question is drawn over the balloons and the pointing hand.</summary>
    public const int Order = 470;

    public static Node Build(string name, string catPose, Node question, Action yes, Action no)
    {
        var cat = Kit.WindowCat(catPose).At(0, 262);
        return Kit.Window(name, 840, 520, null, null,
            cat.With(Animator.Playing(new Clip(2.6f, loop: true).ScaleY(cat, (0, 1), (1.3f, 1.03f), (2.6f, 1)))),
            question.At(0, 75),
            Kit.Button("No", Game.rowIds.General_No, no, Palette.Coral).At(-190, -140),
            Kit.Button("Yes", Game.rowIds.General_Yes, yes).At(190, -140));
    }
}
