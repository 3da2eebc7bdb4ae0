namespace DadidiZudu;

/// <summary>Sits on the animation states that pace the memory game, and tells it when one of them ends.</summary>
public sealed class SimonSaysBehaviourLink
{
    public Minigame_SimonSays? controller;

    public void OnStateExit() => controller?.OnStateExit();
}
