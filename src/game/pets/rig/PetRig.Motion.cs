/*
 * Defines how the rig's body moves: an idle loop, three short reactions and one clip for each face
 * parameter that moves the body. Animate registers them all with the Animator, and the PetRig
 * constructor calls it last because the clips need the finished nodes. After that, Squash, Snap
 * and Cheer only set a trigger, and PetExpressions changes the parameters.
 */
namespace DadidiZudu;

public sealed partial class PetRig
{
    /// <summary>
    /// Each reaction's name serves as both its state and its trigger.
    /// </summary>
    const string Idle = "Idle", Squashing = "Squash", Snapping = "Snap", Cheering = "Cheer";

    /// <summary>Gives under a finger.</summary>
    public void Squash() => Animator.SetTrigger(Squashing);

    /// <summary>Lunges for a bite.</summary>
    public void Snap() => Animator.SetTrigger(Snapping);

    /// <summary>Hops for joy.</summary>
    public void Cheer() => Animator.SetTrigger(Cheering);

    void Animate()
    {
        // Two breaths of 3.2 seconds each. The head is not a child of the torso, so it needs its
        // own rise on the same beat to stay on the shoulders.
        Animator.State(Idle, new Clip(6.4f, loop: true)
            .ScaleY(torso, Waves(6.4f, 2, 1, 1.03f)).ScaleX(torso, Waves(6.4f, 2, 1, 1.012f)).Y(head, Waves(6.4f, 2, 0, 7))
            .Turn(tail, (0, 0), (1.1f, -9), (2.2f, 5), (3.3f, -8), (4.3f, 3), (4.55f, -14), (4.75f, 4), (4.95f, -10), (5.6f, 2),
                (6.4f, 0)));

        // Reactions begin and end at the rest values, 0 for turns and moves and 1 for scales, so
        // the return to Idle does not jump. Here width grows as height shrinks.
        React(Squashing, Ears(new Clip(0.5f), (0, 0), (0.08f, 18), (0.24f, -7), (0.5f, 0))
            .ScaleY(figure, (0, 1), (0.08f, 0.87f), (0.22f, 1.07f), (0.36f, 0.98f), (0.5f, 1))
            .ScaleX(figure, (0, 1), (0.08f, 1.09f), (0.22f, 0.96f), (0.36f, 1.01f), (0.5f, 1)));
        React(Snapping, Ears(new Clip(0.4f), (0, 0), (0.1f, 14), (0.4f, 0))
            .Scale(head, (0, 1), (0.08f, 1.09f), (0.2f, 0.97f), (0.4f, 1)).Y(head, (0, 0), (0.08f, 14), (0.2f, -12), (0.4f, 0)));
        // Crouches until 0.1, peaks 70 units up at 0.3, lands at 0.48 and gives once more at 0.53.
        // It moves figure, so Body stays free for others and the shadow stays on the ground.
        React(Cheering, Ears(new Clip(0.7f), (0, 0), (0.25f, 14), (0.45f, -8), (0.7f, 0))
            .Y(figure, (0, 0), (0.1f, 0), (0.3f, 70), (0.48f, 0))
            .ScaleY(figure, (0, 1), (0.1f, 0.88f), (0.22f, 1.07f), (0.44f, 1), (0.53f, 0.91f), (0.7f, 1))
            .Turn(leftArm, (0.1f, 0), (0.3f, -32), (0.5f, 0)).Turn(rightArm, (0.1f, 0), (0.3f, 32), (0.5f, 0)));

        // A clip of length 0 has its keys at time 0 and holds a fixed pose; the others loop.
        // EyesClosed, MouthOpen and MouthFlat have no clip, as they only change what PetFace
        // draws.
        Animator
            .Blend(FaceParameter.Blend, new Clip(0.64f, loop: true).Turn(tail, Waves(0.64f, 1, 5, -15))
                .Y(head, Waves(0.64f, 1, -2, 3)))
            .Blend(FaceParameter.Normal, new Clip(9, loop: true).Turn(head, Waves(9, 1, -2, 2)))
            .Blend(FaceParameter.Happy, Ears(new Clip(0), (0, -4)))
            .Blend(FaceParameter.Sad, Ears(new Clip(0), (0, 20)).Y(head, (0, -12)).Turn(tail, (0, -16)))
            .Blend(FaceParameter.Excitement, Ears(new Clip(0), (0, -7)).ScaleY(figure, (0, 1.02f)))
            .Blend(FaceParameter.Mischevious, Ears(new Clip(0), (0, 9)).Turn(head, (0, -5)).Y(head, (0, -8)))
            .Blend(FaceParameter.HeadTilt, new Clip(0).Turn(head, (0, 9)).Turn(leftEar, (0, 7)))
            .Blend(FaceParameter.EyesSmall, Ears(new Clip(0.14f, loop: true), (0, 24)).X(figure, Waves(0.14f, 1, -1.5f, 1.5f)))
            .Blend(FaceParameter.Pleasure, Ears(new Clip(1.3f, loop: true), (0, 12)).Turn(head, Waves(1.3f, 1, -5, 5))
                .Y(leftArm, Waves(1.3f, 2, 0, 12)).Y(rightArm, Waves(1.3f, 2, 12, 0)))
            .Blend(FaceParameter.Eat, new Clip(0.25f, loop: true).ScaleX(head, Waves(0.25f, 1, 1, 1.035f))
                .Y(head, Waves(0.25f, 1, 0, -5)))
            .Blend(FaceParameter.EyesDizzy, new Clip(0.8f, loop: true).Turn(head, Waves(0.8f, 1, -7, 7)));
    }

    void React(string name, Clip clip) => Animator.State(name, clip, then: Idle).OnTrigger(name, name, fade: 0.06f);

    // Positive degrees lay both ears outwards.
    Clip Ears(Clip clip, params (float Time, float Degrees)[] keys) =>
        clip.Turn(leftEar, keys).Turn(rightEar, [.. keys.Select(key => (key.Time, -key.Degrees))]);

    /// <summary>
    /// Evenly spaced keys that start and end on from, so a loop closes without a jump. Waves(6.4f,
    /// 2, 0, 7) gives 0, 7, 0, 7, 0 at 0, 1.6, 3.2, 4.8 and 6.4 seconds. count must be at least 1,
    /// as it divides.
    /// </summary>
    static (float, float)[] Waves(float seconds, int count, float from, float to) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (seconds * i / (2 * count), i % 2 == 0 ? from : to))];
}
