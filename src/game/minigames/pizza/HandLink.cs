namespace DadidiZudu;

public enum eHandStatus { Appearing, Idle, Hiding, Taking, Fail }

/// <summary>Sits on one of the hand's animation states, and tells the hand when that state ends.</summary>
public sealed class HandLink(eHandStatus status)
{
    public HandController? controller;

    public void OnStateExit() => controller?.OnStateExit(status);
}
