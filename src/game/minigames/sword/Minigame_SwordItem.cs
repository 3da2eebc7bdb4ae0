/*
 * Times one pooled item. Spawn places and shows it, starts its fall and sets a deadline; the first
 * step past the deadline hands it back through the callback, whether it was cut or not.
 */
namespace DadidiZudu;

/// <summary>A thing that falls for three seconds and then goes back to its pool.</summary>
public sealed class Minigame_SwordItem : Component
{
    /// <summary>
    /// Must outlast a cut made just above the sea: 1.72 seconds of fall and 0.9 of the cut clip
    /// make 2.62.
    /// </summary>
    const float FallSeconds = 3;

    public required Animator ItemAnimator;
    public required Body rBody;

    Action<Minigame_SwordItem>? OnEndFall;
    float EndTime;

    public bool Spawned { get; private set; }
    public bool cut { get; private set; }

    public void Spawn(Vector2 position, Action<Minigame_SwordItem> callback)
    {
        (Node.Position, OnEndFall, Spawned, cut) = (position, callback, true, false);
        Node.SetActive(true);
        ItemAnimator.SetTrigger("Fall");
        EndTime = Clock.Time + FallSeconds;
    }

    /// <summary>
    /// Stops the body where it was cut, so that only the clip moves the halves.
    /// </summary>
    public void Slice() => (rBody.Velocity, rBody.Gravity, Spawned) = (Vector2.Zero, 0, false);

    public void WasCut() => cut = true;

    public void PlaySoundGround()
    {
        if (!cut) SoundManager.Play(eSoundClips.Dadidizudu_QX_Driftwild_Grass_Miss);
    }

    public void ReturnObject()
    {
        OnEndFall?.Invoke(this);
        Node.SetActive(false);
        Spawned = false;
    }

    protected override void OnStep()
    {
        if (Clock.Time > EndTime) ReturnObject();
    }
}
