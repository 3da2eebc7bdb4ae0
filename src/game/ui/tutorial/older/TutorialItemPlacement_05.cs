namespace DadidiZudu;

/// <summary>Holds the camera until the cat has left, and only then begins.</summary>
public sealed class TutorialItemPlacement_05 : ChainStep
{
    public override void StartStep()
    {
        CameraDrag.Locked = true;
        PetTravelController.PetWentToSteal += OnSent;
    }

    void OnSent(int pet)
    {
        base.StartStep();
        CameraDrag.Locked = false;
        PetTravelController.PetWentToSteal -= OnSent;
        After(1.5f, () =>
        {
            HideMainBalloon();
            EndStep();
        });
    }
}
