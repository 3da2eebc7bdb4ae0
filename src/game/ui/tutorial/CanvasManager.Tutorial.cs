/*
 * Holds the tutorial that TutorialPilferDogs.AddTo assigns, for reach through the hub.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public TutorialPilferDogs tutorial = null!;

    public TutorialPilferDogs Tutorial => tutorial;
}
