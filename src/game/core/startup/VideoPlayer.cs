namespace DadidiZudu;

/// <summary>A short film: a node that plays from its start when it is shown, the pictures that it needs, and its sound.</summary>
public sealed record VideoClip(Func<Node> Build, Func<IEnumerable<Sprite?>> Pictures, string SoundPath);

public sealed class VideoPlayer : Component
{
    Routine? preparing;

    public VideoClip? clip { get; set; }
    public AudioSource? audioOutput { get; set; }
    public bool isPrepared { get; private set; }

    /// <summary>What the film is drawn in, for a screen to hold. It is hidden until <see cref="Play"/>.</summary>
    public Node texture { get; } = new Node("Film").Hidden();

    /// <summary>Reads the clip's pictures, one to a frame, so that the film does not stutter.</summary>
    public void Prepare()
    {
        isPrepared = false;
        if (clip is not null) Restart(ref preparing, Preparation(clip));
    }

    public void Play()
    {
        preparing?.Stop();
        texture.DestroyChildrenNow();
        if (clip is not null) texture.Add(clip.Build());
        texture.SetActive(true);
    }

    IEnumerable<Wait> Preparation(VideoClip film)
    {
        var sound = Assets.Load<AudioClip>(film.SoundPath);
        sound?.Prepare();
        audioOutput?.Clip = sound;
        foreach (var picture in film.Pictures())
        {
            _ = picture?.Bounds;
            yield return Wait.Frame;
        }

        isPrepared = true;
    }
}
