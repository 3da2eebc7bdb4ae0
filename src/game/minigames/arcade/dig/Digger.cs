/*
 * Moves the dog to each press and sets how long he digs. DigAt works in the space of the dog's
 * parent, so the earth emitter's node must lie in that space too. A press off a hole still makes
 * him dig, with less earth.
 */
namespace DadidiZudu;

/// <summary>The dog bounds to wherever the field is pressed, and scrabbles there.</summary>
public sealed class Digger(SpriteView dog, ParticleEmitter earth, Rect field) : Component
{
    const float ArmsLength = 190, RunSeconds = 0.16f;

    readonly List<Sprite?> resting = Arcade.DogFrames("beg_a", "beg_b"), digging = Arcade.DogFrames("dig_a", "dig_b");
    float digsUntil;

    protected override void OnFrame()
    {
        if (MinigameKit.Pressed) DigAt(Pointer.LastPressed?.Get<Minigame_DigHole>());
        dog.Sprite = Clock.Time < digsUntil ? digging[(int)(Clock.Time * 12) % 2] : resting[Arcade.Flip];
    }

    void DigAt(Minigame_DigHole? hole)
    {
        var spot = field.Nearest(Node.Parent!.WorldToLocal(hole?.Node.Position ?? Pointer.WorldPosition));
        // He stands an arm's length to the inner side of a spot on the left. For a spot at (-330,
        // 130) he faces left and stops at (-140, 100), and for one at x = 340 he faces right and
        // stops at x = 150.
        var facing = spot.X < -100 ? -1 : 1;
        Node.Scale = new(facing, 1);
        // The last run must end first, or two moves would pull him to different places.
        Node.KillTweens();
        Node.MoveTo(spot - new Vector2(facing * ArmsLength, 30), RunSeconds);
        digsUntil = Clock.Time + 0.6f;
        earth.Node.LocalPosition = spot;
        earth.Emit(hole is null ? 3 : 9);
    }
}
