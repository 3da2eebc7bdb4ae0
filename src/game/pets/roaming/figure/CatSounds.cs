namespace DadidiZudu;

/// <summary>Meows when the roaming cat on its node is tapped.</summary>
public sealed class CatSounds : Component
{
    public void PlayTapSound() =>
        SoundManager.Play(Chance.Range(0, 10) < 6 ? eSoundClips.Meow_2 : eSoundClips.Meow_1);

    protected override void OnCreate() => Node.Require<Kitty>().OnCatTap += PlayTapSound;
}
