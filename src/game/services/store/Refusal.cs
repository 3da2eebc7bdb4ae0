namespace DadidiZudu;

public static class Refusal
{
    /// <summary>The button shakes its head.</summary>
    public static void Show(Node button)
    {
        SoundManager.instance.PlaySound(eSoundClips.GemDog_Close);
        button.KillTweens(complete: true);
        var rest = button.X;
        button.Tween(0.35f, t => button.X = rest + 16 * MathF.Sin(t * 3 * MathF.Tau) * (1 - t), Ease.Linear);
    }
}
