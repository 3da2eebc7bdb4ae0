namespace DadidiZudu;

/// <summary>The white flash of a photo being taken.</summary>
public sealed class FlashEffect : Component
{
    public required Graphic spriteIMG;

    public static FlashEffect instance { get; private set; } = null!;

    public static void AddTo(GameScene scene)
    {
        var white = new Box { Enabled = false };
        scene.Overlay.Add(new Node("Flash").Sized(Screen.Size).With(white).With(new FlashEffect { spriteIMG = white }));
    }

    public void MakeFlash() => Run(MakeFlashCo());

    public IEnumerable<Wait> MakeFlashCo()
    {
        spriteIMG.Enabled = true;

        // Its own routine, so that the screen does not stay white if the caller's is stopped.
        yield return Wait.For(Run(DisableFlash()));
    }

    protected override void OnCreate() => instance = this;

    IEnumerable<Wait> DisableFlash()
    {
        SoundManager.Play(eSoundClips.Share);
        yield return Wait.Frame;
        yield return Wait.Frame;
        spriteIMG.Enabled = false;
    }
}
