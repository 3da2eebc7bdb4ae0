namespace DadidiZudu;

/// <summary>The cat that runs along the loading bar, level with the leading edge of its fill.</summary>
public sealed class BarRunner(Image fill) : Component
{
    const float FrameSeconds = 0.08f, Scale = 0.17f, Rise = 18;

    public static Node Build(Image fill)
    {
        var swaper = new SpriteSwaper { mRenderer = new SpriteView() };
        swaper.TriggerAnimation([.. PetPictures.RunFrames.Select(TitlePicture.Pose)], FrameSeconds);
        return new Node("Runner", new Node("Cat").Scaled(Scale).With(swaper.mRenderer)).At(0, Rise)
            .With(swaper).With(new BarRunner(fill));
    }

    protected override void OnLateFrame() => Node.X = fill.Node.Size.X * (fill.FillAmount - 0.5f);
}
