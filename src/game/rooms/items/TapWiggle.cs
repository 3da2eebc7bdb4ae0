using static DadidiZudu.eSoundClips;

namespace DadidiZudu;

/// <summary>Answers a tap with a sound and a wobble about the node's origin: what stands rocks, what hangs swings.</summary>
public sealed class TapWiggle(params eSoundClips[] sounds) : Component, IPointerHandler
{
    const float Seconds = 0.6f;

    static readonly eSoundClips[][] Voices =
    [
        [TAP_SOFT_RR1_POST, TAP_SOFT_RR2_POST, TAP_SOFT_RR3_POST],
        [TAP_POP_RR1_POST, TAP_POP_RR2_POST],
        [TAP_HARD_RR1_POST, TAP_HARD_RR2_POST, TAP_HARD_RR3_POST],
        [TAP_SQUISHY_RR1_POST, TAP_SQUISHY_RR2_POST, TAP_SQUISHY_RR3_POST],
        [TAP_METAL_SOFT_RR1_POST, TAP_METAL_SOFT_RR2_POST, TAP_METAL_SOFT_RR3_POST],
    ];

    public float Degrees = 7, Wobbles = 2;

    /// <summary>A thing with that number always sounds like itself.</summary>
    public static TapWiggle Voiced(int number) => new(Voices[number % Voices.Length]);

    public void OnPointerClick(PointerEvent pointer)
    {
        SoundManager.Play(Chance.Pick(sounds));
        Wobble(Node, pointer, Degrees, Wobbles);
    }

    /// <summary>It leans away from the finger first.</summary>
    public static void Wobble(Node node, PointerEvent pointer, float degrees, float wobbles)
    {
        node.KillTweens(complete: true);
        var (rest, away) = (node.Scale, pointer.WorldPosition.X < node.Position.X ? -1 : 1);
        node.Tween(Seconds, t =>
        {
            var wave = MathF.Sin(t * wobbles * MathF.Tau) * (1 - t) * (1 - t);
            node.Rotation = wave * degrees * away;
            node.Scale = rest * new Vector2(1 + wave * 0.06f, 1 - wave * 0.08f);
        }, Ease.Linear);
    }
}
