/*
 * Builds the intro as one six-second Clip over a fresh TitlePicture. Walk, Wonder, Unpack, Cheer
 * and optionally Scatter add their keys to that shared clip, at absolute times taken from the
 * constants. Position and turn keys are offsets from where TitlePicture put each node, and scale
 * keys are factors of its scale. Tracks therefore end on 0 or 1, which leaves the title's own
 * layout as the last frame.
 */
namespace DadidiZudu;

/// <summary>The cat tiptoes up to a parcel, and things of the five worlds pop out. The times are those of the tune.</summary>
public static class IntroFilm
{
    const float Length = 6, FirstStep = 0.1f, StepTime = 0.27f, Arrival = 1.9f, Mew = 2, Rattle = 2.35f;
    const float FirstPop = 3, PopTime = 0.3f, Chord = 4.5f;

    /// <summary>
    /// Confetti adds only the two emitters. Pictures lists the cat's poses so that VideoPlayer can
    /// read them before the film plays.
    /// </summary>
    public static VideoClip Clip(bool confetti) => new(() => Build(confetti), Pictures, "Music/IntroVideo");

    static IEnumerable<Sprite?> Pictures() => PetPictures.RunFrames.Concat(["sit", "wave", "cheer"]).Select(TitlePicture.Pose);

    static Node Build(bool confetti)
    {
        var picture = new TitlePicture();
        var clip = new Clip(Length);
        Walk(clip, picture.Cat);
        Wonder(clip, picture);
        Unpack(clip, picture);
        Cheer(clip, picture);
        if (confetti) Scatter(clip, picture);
        return picture.Root.With(Animator.Playing(clip));
    }

    static void Walk(Clip clip, Node cat)
    {
        // TitlePicture starts the cat in its cheer pose, which would show until the first step at
        // 0.1 s.
        cat.Require<SpriteView>().Sprite = TitlePicture.Pose(PetPictures.RunFrames[0]);
        List<(float, float)> hops = [];
        // Two halves make a step: even ones touch the ground and odd ones are 26 up. Halves last
        // 0.135 s, so the last is number 13 at 1.855 s, in the air, and the key at Arrival + 0.05
        // brings the cat down.
        for (var half = 0; FirstStep + half * StepTime / 2 < Arrival; half++)
        {
            var time = FirstStep + half * StepTime / 2;
            hops.Add((time, half % 2 * 26));
            Pose(clip, cat, time, PetPictures.RunFrames[half % PetPictures.RunFrames.Count]);
        }

        clip.X(cat, (0, -680), (0.5f, -420), (1.5f, -80), (Arrival, 0))
            .Y(cat, [.. hops, (Arrival + 0.05f, 0), (FirstPop, 0), (FirstPop + 0.12f, 60), (FirstPop + 0.26f, 0),
                (Chord, 0), (Chord + 0.22f, 130), (Chord + 0.44f, 0), (Chord + 0.6f, 45), (Chord + 0.76f, 0)])
            .ScaleY(cat, (Arrival - 0.05f, 1), (Arrival, 0.88f), (Mew + 0.08f, 1.05f), (Mew + 0.25f, 1),
                (Chord - 0.2f, 1), (Chord - 0.04f, 0.88f), (Chord + 0.12f, 1.06f), (Chord + 0.4f, 1));
    }

    static void Wonder(Clip clip, TitlePicture picture)
    {
        // The bubble is no part of the title, so it has to be back at scale 0 by 2.9 s, before the
        // first pop.
        var bubble = picture.Root.Add(TitlePicture.Prop("mew").At(120, -170));
        Pose(clip, picture.Cat, Arrival, "sit");
        clip.Scale(bubble, (Mew - 0.05f, 0), (Mew + 0.1f, 1.35f), (Mew + 0.2f, 1.2f),
                (FirstPop - 0.25f, 1.2f), (FirstPop - 0.1f, 0))
            .Turn(picture.Cat, (Mew, 0), (Rattle, -5), (FirstPop - 0.05f, -5), (FirstPop + 0.15f, 4), (Chord - 0.2f, 0));
    }

    static void Unpack(Clip clip, TitlePicture picture)
    {
        // The lid rests tilted on the floor, so its closed pose is worked out backwards from
        // there. The mouth is at (270, -430) and the lid at (425, -545), which makes shut (-155,
        // 115); level is 62 to cancel the tilt of -62.
        var (parcel, lid) = (picture.Parcel, picture.Lid);
        var mouth = parcel.LocalPosition + new Vector2(0, 200);
        var (shut, level, landing) = (mouth - lid.LocalPosition, -lid.Rotation, FirstPop + 0.7f);
        // Six knocks swing between -6 and 6 degrees, framed by zeros so that the parcel starts and
        // ends upright.
        var knocks = Enumerable.Range(0, 6).Select(i => (Rattle + i * 0.07f, i % 2 * 12f - 6));
        (float Time, float Turn)[] shakes = [(Rattle - 0.05f, 0), .. knocks, (Rattle + 0.45f, 0)];
        // The lid shares the parcel's shakes and slides against the turn, 21 units for 6 degrees.
        // The extra 360 makes it spin once more in flight before it lands at 0. Dividing 1 by its
        // resting scale of 0.8 gives 1.25, full size while it is on the box.
        clip.Alpha(parcel, (0, 0), (0.25f, 1)).Alpha(lid, (0, 0), (0.25f, 1))
            .Turn(parcel, shakes)
            .X(lid, [.. shakes.Select(key => (key.Time, shut.X - key.Turn * 3.5f)), (FirstPop, shut.X), (landing, 0)])
            .Y(lid, (FirstPop - 0.05f, shut.Y), (FirstPop + 0.3f, shut.Y + 330), (landing, 0))
            .Turn(lid, [.. shakes.Select(key => (key.Time, level + key.Turn + 360)), (FirstPop, level + 360), (landing, 0)])
            .Scale(lid, (FirstPop, 1 / lid.Scale.X), (landing, 1));
        Pose(clip, picture.Cat, FirstPop, "wave");

        List<(float, float)> squeezes = [];
        foreach (var (index, thing) in picture.Things.Index())
        {
            // Inside is the way back from the thing's place to the mouth: for the first, at (-415,
            // 130), it is (685, -560). Each thing flies from there to offset 0.
            var (time, inside) = (FirstPop + index * PopTime, mouth - thing.LocalPosition);
            // One squeeze spans 0.29 s, just under PopTime, so the keys of neighbouring pops stay
            // in time order. A shorter PopTime would make them overlap.
            squeezes.AddRange([(time - 0.12f, 1), (time - 0.03f, 0.88f), (time + 0.07f, 1.08f), (time + 0.17f, 1)]);
            clip.X(thing, (time, inside.X), (time + 0.55f, 0))
                .Y(thing, (time - 0.04f, inside.Y), (time + 0.36f, 60), (time + 0.6f, 0))
                .Turn(thing, (time, -140), (time + 0.45f, 10), (time + 0.7f, 0))
                .Scale(thing, (time - 0.04f, 0), (time + 0.08f, 0.7f), (time + 0.4f, 1.12f), (time + 0.6f, 1));
        }

        clip.ScaleY(parcel, [.. squeezes]);
    }

    static void Cheer(Clip clip, TitlePicture picture)
    {
        // This is the pose that TitlePicture gives the cat, so film and title match.
        Pose(clip, picture.Cat, Chord, "cheer");
        clip.Scale(picture.Logo, (Chord - 0.1f, 0), (Chord + 0.15f, 1.1f), (Chord + 0.35f, 0.96f), (Chord + 0.55f, 1))
            .Turn(picture.Logo, (Chord, -10), (Chord + 0.3f, 3), (Chord + 0.7f, 0));
    }

    static void Scatter(Clip clip, TitlePicture picture)
    {
        // The puffs leave from just above the parcel's mouth, seven at each thing's pop; the
        // shower bursts once around the logo.
        var puffs = Sparkles(picture.Parcel.LocalPosition + new Vector2(0, 210), new(60, 0));
        var shower = Sparkles(picture.Logo.LocalPosition, new(480, 220));
        for (var i = 0; i < picture.Things.Length; i++) clip.At(FirstPop + i * PopTime, () => puffs.Emit(7));
        clip.At(Chord, () => shower.Emit(46));

        ParticleEmitter Sparkles(Vector2 place, Vector2 spread) => picture.Root.Insert(0, new Node("Sparkles").At(place))
            .Add(new ParticleEmitter(Assets.Picture("Splash/Props/sparkle"))
            {
                Life = (0.7f, 1.3f), Speed = (250, 650), Direction = (10, 170), Spin = (-200, 200), Spread = spread,
                Gravity = 900,
                Tints = [Palette.Gold, Palette.Cream, Palette.Pink, Palette.Teal],
            });
    }

    static void Pose(Clip clip, Node cat, float time, string pose) =>
        clip.At(time, () => cat.Require<SpriteView>().Sprite = TitlePicture.Pose(pose));
}
