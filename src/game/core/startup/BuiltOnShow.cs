namespace DadidiZudu;

/// <summary>Fills its node when that is first shown, so that what comes later costs the first frame nothing.</summary>
public sealed class BuiltOnShow(Func<Node> build) : Component
{
    protected override void OnCreate() => Node.Add(build());
}
