/*
 * Plays the portal's sounds, where opening and closing are single sounds that first stop the loop
 * held by the node's AudioSource.
 */
namespace DadidiZudu;

public sealed class CatPortalSoundScript : Component
{
    AudioSource audioClip => field ??= Node.Require<AudioSource>();

    public void PortalOpen() => Play(eSoundClips.Potal_Open);

    public void PortalClose() => Play(eSoundClips.Portal_Close);

    public void PortalLoop()
    {
        // Stay calls this at the start of each 0.45 second pass; without the check the loop would
        // restart every time.
        if (audioClip.IsPlaying) return;
        audioClip.Clip = SoundManager.instance.GetSoundClip(eSoundClips.Portal_Loop);
        audioClip.Play();
    }

    public void NoPortalLoop() => audioClip.Stop();

    void Play(eSoundClips clip)
    {
        NoPortalLoop();
        SoundManager.Play(clip);
    }
}
