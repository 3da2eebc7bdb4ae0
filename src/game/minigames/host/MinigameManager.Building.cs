namespace DadidiZudu;

public sealed partial class MinigameManager
{
    /// <summary>The hidden window. Its games stand on the canvas, about the screen's centre.</summary>
    public static Node Build(IReadOnlyList<string> templates, Action leave) => new Node("MinigameWindow",
            MinigameKit.Backing(),
            new Node("Playfield").Sized(Screen.Size).With(new Mask()).As(out var playfield),
            Kit.Card(210, 84, radius: 42).Named("MinigameScore").At(280, MinigameKit.TopRow).Holding(
                Kit.Icon("Bone", 104).At(-80, 0),
                Kit.Label(124, 70, 52).At(28, 0).Its(out Label score)),
            MinigameKit.LeaveButton(leave),
            PetReturnNotice.Build(out var notice).At(0, 730))
        .Hidden()
        .With(new ScaleTweener(new((0, 0))))
        .With(new MinigameManager { minigames = templates, minigameParent = playfield, scoreText = score, isDogBack = notice });
}
