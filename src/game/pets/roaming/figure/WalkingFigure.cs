/*
 * Builds a four-legged cat from rig parts and gives it its animations. The private constructor
 * poses legs, body, vest, neck and head once; the two factories, Travelling and Hunting, each
 * construct a cat and then register the states and cues that suit it. Clips turn the four leg
 * nodes directly and bend the body through the arch setter, so both fields must be filled before a
 * clip is made. Leap builds the ordinary jumps and passes them through Stretched, which the dive
 * into the portal uses alone.
 */
using static DadidiZudu.FaceParameter;

namespace DadidiZudu;

/// <summary>A roaming cat on all fours.</summary>
sealed class WalkingFigure : CatFigure
{
    /// <summary>
    /// Seconds in one walk cycle, shared by every track of the walk so that legs, body and head
    /// stay in step.
    /// </summary>
    const float Stride = 0.5f;

    readonly Node farHind, farFore, nearHind, nearFore;
    /// <summary>
    /// Comes out of Supple in the constructor; clips animate it as a number, and Stretched returns
    /// to 0 for the body at rest.
    /// </summary>
    readonly Action<float> arch;

    WalkingFigure(string name)
    {
        (farHind, nearHind) = (Leg(-84), Leg(-138));
        // The forelegs wear the outfit's hand pieces, moved to fit. Each piece is ordered 1 above
        // its leg, while the leg as a whole goes 10 back.
        farFore = Leg(116, Moved(44, 0, Outfit.bHands[0].Node).With(new PartOrder(1))).With(new PartOrder(-10));
        nearFore = Leg(56, Moved(-40, 0, Outfit.bHands[1].Node).With(new PartOrder(1))).With(new PartOrder(-10));
        var vest = Moved(68, 58, Outfit.bShirt[0].Node).Scaled(0.72f, 0.66f);
        Assemble(name, mirrored: true, 520, farFore, nearFore, TailBehind(-56, 100), farHind,
            Supple("body_side", new(-16, 140), out arch), nearHind, vest, Neck(68, -18).With(new PartOrder(8)),
            Moved(74, -22, Head).With(new PartOrder(8)));
        Shadow.Scaled(1.15f);
    }

    /// <summary>Walks, jumps, and dives into the portal.</summary>
    public static WalkingFigure Travelling(CatAnimationSortingOrder order, AnimationClipCall vanished)
    {
        var cat = new WalkingFigure("WalkComponent");
        var (whole, shadow) = (cat.Whole, cat.Shadow);
        (order.jumpLeg_UR, order.jumpLeg_UL) = (cat.nearFore.All<SpriteView>().First(), cat.farFore.All<SpriteView>().First());
        (order.paws_front_UL, order.paws_front_UR) = (cat.Outfit.bHands[0], cat.Outfit.bHands[1]);

        // Standing and walking both call ChangeTailFrontAndLegs at 0, which puts back the order
        // that the jump changes at take-off.
        cat.Animator.State("Stand", cat.Loop(2, 1).Value(cat.arch, Waves(2, 1, 0, 6)).At(0, order.ChangeTailFrontAndLegs));
        // Near fore swings with far hind, and far fore with near hind, in opposite phase: while
        // one pair goes from -30 or -28 upwards, the other comes down from 34 or 28. Body height
        // and arch run two waves per stride, one for each pair's step.
        cat.OnCue("Walk", cat.Loop(Stride, 1).At(0, order.ChangeTailFrontAndLegs)
            .Turn(cat.nearFore, Waves(Stride, 1, -30, 34)).Turn(cat.farHind, Waves(Stride, 1, -28, 28))
            .Turn(cat.farFore, Waves(Stride, 1, 34, -30)).Turn(cat.nearHind, Waves(Stride, 1, 28, -28))
            .Y(whole, Waves(Stride, 2, -6, 8)).Turn(cat.Head, Waves(Stride, 1, -6, -1)).Value(cat.arch, Waves(Stride, 2, -5, 7)));
        // The order changes at 0.36, the same moment as the take-off passed to Leap.
        cat.OnCue("Jump", cat.Leap(1.1f, 0.36f, 0.85f, lean: 20, rise: 190)
            .At(0.36f, order.ChangeTailBackAndLegs), then: "Stand");
        // A shorter, steeper leap that replaces Jump when the moving angle is vertical. It can be
        // entered only from Jump, so the "Jump" cue covers both.
        cat.Animator.State("Spring", cat.Leap(0.65f, 0.18f, 0.44f, lean: 38, rise: 60), then: "Stand")
            .When(animator => CatActor.IsVertical(animator.GetFloat(CatActor.MovingAngle)), "Spring", from: "Jump", fade: 0.05f);

        // Played in the art's own direction: the portal is ahead.
        cat.OnCue("JumpToPortal", cat.Stretched(cat.Faced(new Clip(1), Excitement), 0.25f, 0.9f)
            .X(whole, (0.22f, 0), (0.75f, 470)).Y(whole, (0.22f, 0), (0.48f, 300), (0.75f, 290))
            .Turn(whole, (0.22f, 0), (0.34f, 22), (0.5f, 0), (0.9f, -320)).Alpha(shadow, (0.2f, 1), (0.4f, 0))
            .ScaleX(whole, (0, 1), (0.2f, 1.08f), (0.45f, 0.8f), (0.9f, 0))
            .ScaleY(whole, (0, 1), (0.2f, 0.8f), (0.32f, 1), (0.9f, 0))
            .At(0.9f, vanished.TriggerGenericEvent));
        // The portal clip calls this component at 0.9 seconds, when both scales reach 0, so the
        // event comes once the cat can no longer be seen.
        cat.Node.Add(vanished);
        return cat;
    }

    /// <summary>Crouches and wiggles; on "Hunt" it pounces as well.</summary>
    public static WalkingFigure Hunting()
    {
        var cat = new WalkingFigure("HuntComponent");
        var whole = cat.Whole;
        // Wave counts grow with the length to keep the pace: 1 second gets 4 waves of the arch and
        // 3 seconds get 12.
        Clip Stalking(float seconds) => cat.Ears(cat.Loop(seconds, (int)(seconds * 3), Excitement, MouthFlat), 10)
            .Turn(cat.nearFore, (0, 68)).Turn(cat.farFore, (0, 76)).Y(cat.Head, (0, -56)).X(cat.Head, (0, 30))
            .Turn(cat.nearHind, (0, 12)).Turn(cat.farHind, (0, 12)).Value(cat.arch, Waves(seconds, (int)(seconds * 4), -4, -18));
        cat.Animator.State("Stalk", Stalking(1).Turn(whole, Waves(1, 4, -11, -13)).Y(whole, (0, -24)));
        // The pounce fills 1.5 to 2 seconds, highest at 1.75, and the cat slides back from 2.4 to
        // 3. It ends at the turn, height and place it had before the pounce, so the stalking pose
        // carries on without a jump.
        cat.OnCue("Hunt", Stalking(3).Turn(whole, (1.5f, -12), (1.7f, 14), (2, -12))
            .Y(whole, (1.5f, -24), (1.75f, 130), (2, -24)).X(whole, (1.5f, 0), (2, 110), (2.4f, 110), (3, 0)));
        return cat;
    }

    static Node Leg(float x, params Node[] shoe)
    {
        // The skin goes before the shoe because Travelling takes the first SpriteView of each
        // foreleg as the leg itself.
        var leg = RigParts.Joint("leg", [RigParts.Skin("leg"), .. shoe]);
        leg.X += x;
        return leg;
    }

    /// <summary>
    /// Times are in seconds from the clip's start. For Jump (off 0.36, down 0.85) the cat squashes
    /// at 0.32, is highest at 0.605, tips from 20 to -10 by 0.81, squashes again at 0.92 and is
    /// level at 1.1. Key times must keep rising, so the clip has to last more than 0.07 beyond the
    /// landing.
    /// </summary>
    Clip Leap(float seconds, float off, float down, float lean, float rise) =>
        Stretched(Faced(new Clip(seconds), Happy), off, down)
        .ScaleY(Whole, (0, 1), (off - 0.04f, 0.8f), (off + 0.08f, 1.06f), (down, 1), (down + 0.07f, 0.84f), (seconds, 1))
        .Turn(Whole, (off - 0.04f, 0), (off + 0.08f, lean), (down - 0.04f, -lean / 2), (down + 0.08f, 0))
        .Y(Whole, (off, 0), ((off + down) / 2, rise), (down, 0))
        .Alpha(Shadow, (off, 1), (off + 0.05f, 0), (down - 0.05f, 0), (down, 1));

    /// <summary>
    /// Aloft swings out just after take-off, eases to 60% before landing and ends at 0; a foreleg's
    /// 64 becomes 38.4. Its keys stay in order only if down is more than 0.18 after off.
    /// </summary>
    Clip Stretched(Clip clip, float off, float down)
    {
        (float, float)[] Aloft(float value) => [(off - 0.04f, 0), (off + 0.1f, value), (down - 0.08f, value * 0.6f), (down, 0)];
        return clip.Turn(nearFore, Aloft(64)).Turn(farFore, Aloft(84)).Turn(nearHind, Aloft(-72)).Turn(farHind, Aloft(-52))
            .Value(Curl, Aloft(-40)).Value(arch, Aloft(22));
    }
}
