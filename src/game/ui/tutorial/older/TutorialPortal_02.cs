namespace DadidiZudu;

/// <summary>Waits while the cat goes through its portal.</summary>
public sealed class TutorialPortal_02 : ChainStep
{
    public override void StartStep()
    {
        base.StartStep();
        After(1.5f, EndStep);
    }
}
