/*
 * Builds the face and updates it each late frame from the Animator's parameters. OnLateFrame turns
 * them into ordered claims for the eyes and the mouth, where FaceFeature shows the strongest
 * shape, and fades blush, tears and brows by strength. Build joins these parts in one node with
 * the outfit's cheek and mask layers and the carried item. The blink is timed here and merged with
 * the parameter for closed eyes.
 */
using static DadidiZudu.RigParts;

namespace DadidiZudu;

/// <summary>Turns the face parameters into eyes, brows, cheeks and a mouth, and blinks.</summary>
public sealed class PetFace : Component
{
    const float ChewsPerSecond = 4;

    static readonly Curve Blink = new((0, 0), (0.07f, 1), (0.11f, 1), (0.22f, 0));

    readonly Animator parameters;
    readonly FaceFeature leftEye = Eye("_l"), rightEye = Eye("_r");
    /// <summary>
    /// The order must match the claims in OnLateFrame. The resting mouth comes first for a carried
    /// item, and again last for whatever no claim takes.
    /// </summary>
    readonly FaceFeature mouth = FaceFeature.At("mouth_rest",
        [Shared("mouth_rest")], [Shared("mouth_chew")], [Shared("tongue_wide"), Shared("mouth_wide")], [Shared("mouth_flat")],
        [Shared("mouth_sad")], [Shared("tongue_open"), Shared("mouth_open")], [Shared("mouth_smirk")], [Shared("mouth_rest")]);

    readonly Node blush = Pair("blush"), tears = Pair("tear_pool"), sadBrows = Pair("eyebrow_sad");
    readonly Node raisedBrows = Pair("eyebrow_raised"), slyBrows = Pair("eyebrow_sly");
    readonly Node mouthItem;
    float blinkAt;

    PetFace(Animator parameters, Node mouthItem) => (this.parameters, this.mouthItem) = (parameters, mouthItem);

    public static Node Build(Animator parameters, Node mouthItem, PetOutfit outfit)
    {
        var face = new PetFace(parameters, mouthItem);
        // The children run from back to front, so the carried item hangs behind the mouth and the
        // mask lies over the rest.
        return new Node("Face",
            Pair("cheek"), face.blush, outfit.bCheeks[0].Node, outfit.bCheeks[1].Node,
            face.leftEye.Node, face.rightEye.Node, face.tears, face.sadBrows, face.raisedBrows, face.slyBrows,
            mouthItem, face.mouth.Node, Shared("nose"), Pair("whisker"), outfit.bMask[0].Node).With(face);
    }

    /// <summary>
    /// The eye and mouth shapes start hidden, so the face is set at once instead of waiting for the
    /// first late frame.
    /// </summary>
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        // Now and then the next blink follows at once.
        if (Clock.Time > blinkAt + Blink.Length) blinkAt = Clock.Time + (Chance.Range(0, 5) == 0 ? 0.08f : Chance.Range(2f, 5f));

        var (sad, sly, excited) = (Read(FaceParameter.Sad), Read(FaceParameter.Mischevious), Read(FaceParameter.Excitement));
        var (small, pleasure, closed) =
            (Read(FaceParameter.EyesSmall), Read(FaceParameter.Pleasure), Read(FaceParameter.EyesClosed));
        var (dizzy, eat) = (Read(FaceParameter.EyesDizzy), Read(FaceParameter.Eat));

        // Closed and pleased together make the squeezed eye, which must claim before the happy and
        // the closed one or they would take its share.
        ReadOnlySpan<float> eyes =
            [dizzy, closed * pleasure, pleasure, Math.Max(closed, Blink.Evaluate(Clock.Time - blinkAt)), small, sly, excited];
        leftEye.Show(eyes);
        rightEye.Show(eyes);
        (leftEye.Node.Rotation, rightEye.Node.Rotation) =
            dizzy > 0.9f ? (Clock.Time * 500 % 360, -Clock.Time * 500 % 360) : (0, 0);

        // Swings between 0 and eat four times a second, so at full eat the mouth's height factor
        // runs from 1 to 1.5.
        var chew = eat * (0.5f + 0.5f * MathF.Sin(Clock.Time * ChewsPerSecond * MathF.Tau));
        var smile = Math.Max(Read(FaceParameter.Happy), excited);
        var holding = mouthItem.Active ? 1 : 0;
        // With sad 0.6 and smile 1, sad takes 0.6 and smile the 0.4 that is left, so the sad mouth
        // shows. A carried item claims everything.
        mouth.Show([holding, eat, Read(FaceParameter.MouthOpen), Read(FaceParameter.MouthFlat), sad, smile, sly],
            1 + 0.5f * chew);

        Reveal(blush, Math.Max(pleasure, excited));
        Reveal(tears, sad);
        Reveal(sadBrows, sad, drop: 8);
        Reveal(raisedBrows, Math.Max(excited, small), drop: 14);
        Reveal(slyBrows, sly, drop: -10);
    }

    float Read(string parameter) => Maths.Clamp01(parameters.GetFloat(parameter));

    /// <summary>
    /// The detail rises into place as it fades in: at strength 0.5 and drop 14 it sits 7 units low.
    /// A negative drop brings it down from above.
    /// </summary>
    static void Reveal(Node detail, float strength, float drop = 0)
    {
        detail.SetActive(strength > 0.02f);
        detail.Alpha = strength;
        detail.Y = (strength - 1) * drop;
    }

    static Node Pair(string part) => new("Pair", Shared(part + "_l"), Shared(part + "_r"));

    /// <summary>
    /// Same order as the claims in eyes; the last shape, the plain open eye, gets what they leave.
    /// </summary>
    static FaceFeature Eye(string side) => FaceFeature.At("eye_open" + side,
        Sided(side, "eye_dizzy"), Sided(side, "eye_squeezed"), Sided(side, "eye_happy"), Sided(side, "eye_closed"),
        Sided(side, "eye_small"), Sided(side, "eye_sly", "pupil_sly"), Sided(side, "eye_open", "pupil", "sparkle"),
        Sided(side, "eye_open", "pupil", "glint"));
}
