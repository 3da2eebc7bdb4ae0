namespace DadidiZudu;

public enum eSimonSaysAnimation { Yellow, Red, Blue }

/// <summary>One of the three coloured buttons.</summary>
public sealed class SimonSayButtonController(eSimonSaysAnimation animationType = eSimonSaysAnimation.Blue) : Component
{
    public eSimonSaysAnimation AnimationType => animationType;
}
