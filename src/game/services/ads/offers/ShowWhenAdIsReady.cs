namespace DadidiZudu;

/// <summary>Reveals an offer one frame after it is enabled.</summary>
public sealed class ShowWhenAdIsReady : Component
{
    public required Node rewardObject;
    public bool isRewardedVideo = true;

    protected override void OnEnable() => Run(Reveal());

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Reveal()
    {
        yield return Wait.Frame;
        rewardObject.SetActive(true);
    }
}
