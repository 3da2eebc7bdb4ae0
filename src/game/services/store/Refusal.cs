namespace DadidiZudu;

public static class Refusal
{
    /// <summary>The button shakes its head.</summary>
    public static void Show(Node button)
    {
        SoundManager.Play(eSoundClips.GemDog_Close);
        button.ShakeNo(16, 0.35f);
    }
}
