namespace DadidiZudu;

public delegate void TweenEvent(float value);

/// <summary>Plays a curve over game time and reports its value every fixed step.</summary>
public sealed class CurveTweener(Curve mCurve)
{
    Routine? tweenAnimation;

    public event TweenEvent? UpdateVector;

    public void Play(Component host) => host.Restart(ref tweenAnimation, Steps());

    IEnumerable<Wait> Steps()
    {
        for (var start = Clock.Time; Clock.Time - start < mCurve.Length;)
        {
            UpdateVector?.Invoke(mCurve.Evaluate(Clock.Time - start));
            yield return Wait.Step;
        }

        UpdateVector?.Invoke(mCurve.Evaluate(mCurve.Length));
    }
}
