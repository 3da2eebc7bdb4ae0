/*
 * Small components that show or hide nodes, or set something else off, many of them at the moment
 * when their own node is shown. The timed ones start a delay in OnEnable, others act at once there
 * or on the first frame, and the rest wait for a call to a public method. They share no state and
 * do not call one another.
 */
namespace DadidiZudu;

public sealed class DisableGO : Component
{
    public void DisableThisGO() => Node.SetActive(false);
}

/// <summary>For an animation's events.</summary>
public sealed class DisableSelf : Component
{
    public void Trigger() => Node.SetActive(false);
    public void SecondPoof() => SoundManager.Play(eSoundClips.POOF_WATERMELON);
}

public sealed class DisableOfterXSeconds : Component
{
    public float timeToHide = 2;

    protected override void OnEnable() => After(timeToHide, () => Node.SetActive(false));
    /// <summary>
    /// Drops the pending hide, so that a node hidden after 1 of its 2 seconds and then shown again
    /// gets the full 2 seconds.
    /// </summary>
    protected override void OnDisable() => StopRoutines();
}

/// <summary>Shows something a while after it is shown itself.</summary>
public sealed class TapTapNow : Component
{
    public float timeToStart;
    public required Node toShow;

    protected override void OnEnable() => After(timeToStart, () => toShow.SetActive(true));
}

public sealed class TurnOnAtStart : Component
{
    public required Node[] objectsToTurnOn;

    protected override void OnFirstFrame()
    {
        foreach (var node in objectsToTurnOn) node.SetActive(true);
    }
}

public sealed class AlertEnabler : Component
{
    public required Node AlertImage;

    public void OnTap() => AlertImage.SetActive(false);
}

/// <summary>Raises its event when it is shown and there is nothing left to collect.</summary>
public sealed class DisableOnStat : Component
{
    public enum eDataStat { CatsLimit, Items }

    public eDataStat stat;
    public Action? DisableEvent;

    protected override void OnEnable()
    {
        if (stat == eDataStat.CatsLimit && CatManager.UnlockedCats.Count >= CatManager.MaxCats) DisableEvent?.Invoke();
    }
}

public sealed class ParticleWhenEnabled : Component
{
    public eEmitterType type;

    /// <summary>
    /// Emits nothing while there is no controller.
    /// </summary>
    protected override void OnEnable() =>
        GameEmmiterController.instance?.EmmitAtPosition(type, Node.Position, Chance.Range(3, 5));
}
