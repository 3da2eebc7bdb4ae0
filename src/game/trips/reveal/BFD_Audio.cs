namespace DadidiZudu;

/// <summary>The music of a reveal: an opening, then a loop, then an ending, with the room's tune silent meanwhile.</summary>
public sealed class BFD_Audio : Component
{
    public required AudioSource intro, loop;
    public eSoundClips introClip, loopClip = eSoundClips.BFD_LOOP, endClip = eSoundClips.BFD_LOOP_END;
    public bool Mutes = true;

    /// <summary>Seconds from the start of the opening to the start of the loop.</summary>
    public float Delay = 1;

    Routine? audioRoutine;

    /// <summary>Adds one with its sources.</summary>
    public static BFD_Audio CreateIn(Node node) => node.Add(new BFD_Audio
    {
        intro = node.Add(new AudioSource()), loop = node.Add(new AudioSource { Loop = true }),
    });

    public void PlayAudio(eSoundClips value)
    {
        introClip = value;
        Stop();
        audioRoutine = Run(Play());
    }

    public void Stop()
    {
        audioRoutine?.Stop();
        intro.Stop();
        loop.Stop();
    }

    public void CloseBFD()
    {
        Stop();
        SoundManager.Play(endClip);
        if (Mutes) SoundManager.instance.UnMuteBGMusic();
    }

    IEnumerable<Wait> Play()
    {
        var sounds = SoundManager.instance;
        if (Mutes) sounds.MuteBGMusic();
        (intro.Clip, loop.Clip) = (sounds.GetSoundClip(introClip), sounds.GetSoundClip(loopClip));
        intro.Clip?.Prepare();
        loop.Clip?.Prepare();
        yield return Wait.Frame;
        intro.Play();
        yield return Wait.Seconds(Delay);
        loop.Play();
    }
}
