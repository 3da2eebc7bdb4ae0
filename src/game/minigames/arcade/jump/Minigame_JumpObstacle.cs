namespace DadidiZudu;

/// <summary>A prize that floats by over the path.</summary>
public sealed class Minigame_JumpObstacle : ArcadePrize
{
    const float Start = 9, End = -10, ReachFrom = -2.4f, ReachTo = -2.6f;

    /// <summary>Units a second.</summary>
    public float speed = 3;

    public bool hit { get; private set; }

    public void Clean()
    {
        Node.SetActive(false);
        (Node.OnField, hit) = (Node.OnField with { X = Start }, false);
        DrawPrize();
        Node.SetActive(true);
    }

    protected override void OnFrame()
    {
        var from = Node.OnField.X;
        var to = from - speed * Clock.Delta;
        Node.OnField = Node.OnField with { X = to };
        if (to < End) Node.SetActive(false);

        // The whole way since the last frame counts, or a slow frame would step over the dog's reach.
        if (hit || !Minigame_Jump.isJumping || from <= ReachTo || to >= ReachFrom) return;
        hit = true;
        Pay();
        HidePrize();
    }
}
