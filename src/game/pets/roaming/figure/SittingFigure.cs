/*
 * Builds the front view once in a private constructor, from which three factories make different
 * figures. Idling gives each pose a state and a trigger of the same name, Licking picks between
 * two states by a number, and Hanging has a single state. The clips loop, and most movements come
 * from Waves, which returns to its first value so that the loop shows no jerk.
 */
using static DadidiZudu.FaceParameter;

namespace DadidiZudu;

/// <summary>A roaming cat seen from the front.</summary>
sealed class SittingFigure : CatFigure
{
    const float Grip = 280;

    readonly Node torso, leftArm, rightArm;

    SittingFigure(string name)
    {
        leftArm = RigParts.Joint("arm_l", RigParts.Skin("arm_l"), Outfit.bPaws[0].Node, Outfit.bHands[0].Node);
        rightArm = RigParts.Joint("arm_r", RigParts.Skin("arm_r"), Outfit.bPaws[1].Node, Outfit.bHands[1].Node);
        torso = new("Torso", RigParts.Skin("body"), Outfit.bShirt[0].Node);
        // Parts without a PartOrder count as 0, so -10 places the tail behind the body.
        // CatAnimationSortingOrder changes this number later.
        Assemble(name, mirrored: false, 540, Tail.With(new PartOrder(-10)), torso, leftArm, rightArm,
            Outfit.Collar, Outfit.bNeck[0].Node, Head);
    }

    /// <summary>Sits about, shows its needs and is cared for.</summary>
    public static SittingFigure Idling(CatAnimationSortingOrder order)
    {
        var cat = new SittingFigure("IdleComponent");
        var (whole, head, left, right) = (cat.Whole, cat.Head, cat.leftArm, cat.rightArm);
        Pose("Idle", cat.Breathing(3.2f, 1).Turn(head, Waves(3.2f, 1, -2, 2)));
        Pose("Sit", cat.Breathing(4, 2).Turn(head, (0, 9), (1.6f, 9), (2, -7), (3.6f, -7), (4, 9)).Turn(cat.Tail, (0, -14)));
        // The raised arm swings twice between -70 and -125 in the first 0.6 seconds, then rests
        // until the loop ends. One clip does for both sides, as the cat is turned beforehand.
        Pose("Touch", cat.Breathing(1.2f, 1, Excitement).Turn(whole, (0, 5)).Turn(head, (0, 8)).X(left, (0, -76)).Y(left, (0, 14))
            .Turn(left, (0, -70), (0.15f, -125), (0.3f, -80), (0.45f, -125), (0.6f, -70), (1.2f, -70)));
        // The front legs knead in turn: the left rises from 0 to 14 while the right goes from 14
        // to 0.
        Pose("Pet", cat.Ears(cat.Breathing(1.3f, 2, Pleasure, Happy), 12).Turn(head, Waves(1.3f, 1, -7, 7))
            .Y(left, Waves(1.3f, 2, 0, 14)).Y(right, Waves(1.3f, 2, 14, 0)));
        Pose("Eat", cat.Loop(0.5f, 1, Eat, Pleasure).Y(head, Waves(0.5f, 2, 0, -9)).ScaleX(head, Waves(0.5f, 2, 1, 1.04f)));
        // The body squashes to 0.88 before it leaves the ground, peaks at 80 after 0.36 seconds,
        // lands at 0.6 and gives once more, to 0.92.
        Pose("Happy", cat.Loop(0.8f, 2, Happy, Pleasure).Y(whole, (0.12f, 0), (0.36f, 80), (0.6f, 0))
            .ScaleY(whole, (0, 1), (0.12f, 0.88f), (0.28f, 1.06f), (0.56f, 1), (0.66f, 0.92f), (0.8f, 1))
            .Turn(left, (0.1f, 0), (0.36f, -50), (0.65f, 0)).Turn(right, (0.1f, 0), (0.36f, 50), (0.65f, 0)));
        Pose("Heroic", cat.Ears(cat.Breathing(2, 3, Mischevious), -6).ScaleY(whole, (0, 1.05f)).Turn(head, (0, 7))
            .X(right, (0, 76)).Y(right, (0, 10)).Turn(right, Waves(2, 2, 108, 122)));
        Pose("Dirty", cat.Ears(cat.Loop(2, 1, EyesSmall, MouthFlat), 22)
            .Turn(head, (0.9f, 0), (1, 11), (1.1f, -11), (1.2f, 9), (1.3f, -7), (1.45f, 0)).Turn(cat.Tail, (0, -16)));
        // The mouth has its own track because the face names given to Breathing are held at full
        // strength, and this one must open and close.
        Pose("Hungry", cat.Ears(cat.Breathing(1.6f, 1, Sad), 18).Y(head, (0, -10)).Turn(right, Waves(1.6f, 2, -48, -74))
            .X(right, (0, 24)).Value(cat.FaceSetter(MouthOpen), (0.8f, 0), (0.95f, 1), (1.3f, 1), (1.45f, 0)));
        Pose("Mad", cat.Ears(cat.Loop(1, 3, Mischevious, MouthFlat), 28).Y(head, (0, -16)).Turn(head, (0, -5))
            .Y(left, (0, 0), (0.15f, 22), (0.25f, 0), (0.4f, 22), (0.5f, 0)));
        // The head turns against the body: 4 degrees one way and 6 back leave it only 2 off
        // upright.
        Pose("Washing", cat.Ears(cat.Loop(0.6f, 1, EyesClosed, Pleasure, Happy), 20)
            .Turn(whole, Waves(0.6f, 1, -4, 4)).Turn(head, Waves(0.6f, 1, 6, -6)));
        return cat;

        // The name is both state and trigger, so a rename must reach whoever sets the trigger. The
        // cue at 0 sends the tail back in case ChangeTailFrontAndLegs left it at 10; when it is
        // already at -10, PartOrder returns at once.
        void Pose(string name, Clip clip) => cat.OnCue(name, clip.At(0, () => order.ChangeIdleTailTo(-10)));
    }

    /// <summary>Washes a paw or, when "Randomize" is below 50, the root of its tail.</summary>
    public static SittingFigure Licking()
    {
        var cat = new SittingFigure("LickComponent");
        var (head, paw) = (cat.Head, cat.leftArm);
        var tongue = RigParts.Shared("tongue_tip");
        // Taken by position, so it depends on the order in which the head's children are put
        // together.
        head.Children[0].Add(tongue);
        // The arm is already in Whole; adding it again puts it last, in front of the head.
        cat.Whole.Add(paw);
        // Tongue and head both make three waves in 1.2 seconds, so each lick of 0.4 seconds goes
        // with a nod.
        Clip Licks(params string[] face) => cat.Loop(1.2f, 1, face).Y(tongue, Waves(1.2f, 3, 4, -8));
        // The two conditions meet at 50 without a gap, so any number set by PilferIA.Prepare
        // selects one state: 0 the rump, 99 the paw.
        cat.Animator
            .State("Paw", Licks(EyesClosed).Turn(head, Waves(1.2f, 3, 8, 14)).Y(head, Waves(1.2f, 3, -6, -20))
                .X(paw, (0, -26)).Y(paw, (0, 10)).Turn(paw, Waves(1.2f, 3, 150, 160)))
            .State("Rump", Licks(Pleasure).Turn(head, Waves(1.2f, 3, -22, -29)).X(head, (0, 14)).Y(head, Waves(1.2f, 3, -26, -38))
                .Turn(cat.Tail, (0, 14)).X(paw, (0, -50)).Turn(paw, Waves(1.2f, 1, -104, -112)))
            .When(animator => animator.GetInt(CatActor.Randomize) < 50, "Rump", fade: 0.2f)
            .When(animator => animator.GetInt(CatActor.Randomize) >= 50, "Paw", fade: 0.2f);
        return cat;
    }

    /// <summary>Dangles by its front paws, which are <see cref="Grip"/> above its origin.</summary>
    public static SittingFigure Hanging()
    {
        var cat = new SittingFigure("HangComponent");
        cat.Shadow.SetActive(false);
        cat.Whole.At(0, Grip);
        // Undoes the lift of Whole for each part: one at 100 goes to -180 and still shows at 100.
        // The figure looks unmoved, but Whole now turns about the paws.
        foreach (var part in cat.Whole.Children) part.Y -= Grip;
        // Comes after the shift, which would otherwise lower the arms by another 280. Adding them
        // here also avoids changing Children while it is being looped over.
        foreach (var (arm, side) in new[] { (cat.leftArm, -1), (cat.rightArm, 1) })
            cat.Whole.Add(arm.At(side * 104, -146).Turned(side * 150).Scaled(1, 1.3f));
        cat.Animator.State("Hang", cat.Ears(cat.Loop(1.8f, 2, Excitement), 14).Turn(cat.Whole, Waves(1.8f, 1, -5, 5))
            .ScaleY(cat.torso, (0, 1.2f)).Y(cat.torso, (0, -44)).Turn(cat.Tail, (0, -70)).Y(cat.Tail, (0, -40))
            .Turn(cat.Head, Waves(1.8f, 1, 3, -3)));
        return cat;
    }

    /// <summary>
    /// The sways count for the tail alone; the chest rises to 1.03 and falls back once per loop.
    /// </summary>
    Clip Breathing(float seconds, int sways, params string[] face) =>
        Loop(seconds, sways, face).ScaleY(torso, Waves(seconds, 1, 1, 1.03f));
}
