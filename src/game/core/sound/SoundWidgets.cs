namespace DadidiZudu;

/// <summary>One effect, for a button or an event to play.</summary>
public class SoundClip : Component
{
    public eSoundClips clip;

    public void PlaySound() => SoundManager.Play(clip);

    /// <summary>Listens to this node's animated button, or else to its plain one.</summary>
    protected void OnClick(Action listener)
    {
        if (Node.Get<AnimatedButton>() is { } animated) animated.onClick += listener;
        else if (Node.Get<Button>() is { } plain) plain.Clicked += listener;
    }
}

public sealed class SubscribeSoundClip : SoundClip
{
    protected override void OnCreate() => OnClick(PlaySound);
}

public sealed class SubscribeRandomSoundClip : SoundClip
{
    public required eSoundClips[] clips;

    protected override void OnCreate() => OnClick(() => SoundManager.Play(Chance.Pick(clips)));
}

public sealed class ButtonSoundClip : SoundClip
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += PlaySound;
}

/// <summary>Plays its effect at each click of the plain button beside it.</summary>
public sealed class ButtonSubscribeAndPlay : Component
{
    public eSoundClips clip;

    public Button? button { get; private set; }

    public void PlaySound() => SoundManager.Play(clip);

    protected override void OnCreate() => (button = Node.Require<Button>()).Clicked += PlaySound;
}

/// <summary>Plays its effect each time its node is shown.</summary>
public sealed class OnEnablePlaySound : Component
{
    public eSoundClips clip;

    /// <summary>Ducks the music under the effect.</summary>
    public bool Faded;

    protected override void OnEnable()
    {
        if (Faded) SoundManager.instance?.PlaySoundMusicFade(clip);
        else SoundManager.Play(clip);
    }
}

/// <summary>Several effects, for an animation's events to play by number.</summary>
public sealed class SoundClips : Component
{
    public required eSoundClips[] clips;

    public void PlaySound(int Index)
    {
        if (Index < clips.Length) SoundManager.Play(clips[Index]);
    }
}
