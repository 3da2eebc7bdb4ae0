/*
 * Builds the gem dog as a tree of jointed pictures and moves it in two ways at once. The animator
 * turns and stretches the joints, looping Idle and returning to it after Bark, while routines swap
 * the eye and mouth pictures. Blink runs from enabling on and Bark starts Beam beside it; both
 * draw through ShowFace, and the barking field tells Blink when to leave the face alone.
 */
using static DadidiZudu.eSoundClips;

namespace DadidiZudu;

/// <summary>The gem dog, put together from his sheet. He breathes, blinks and wags, and can be made to bark.</summary>
public sealed class GemDogRig : Component
{
    const string Sheet = "Rooms/Room_0/GemDog/";

    public static readonly eSoundClips[] Barks = [Bark_1, Bark_2, Bark_3, Bark_4, Bark_5, Bark_6, Bark_7, Bark_8];

    public required Animator animator;
    public required SpriteView eyes, mouth;

    Routine? barking;

    public static Node Build()
    {
        // Nested pivots are sheet coordinates too: Head's inner node takes back its 104, so EarL
        // at 210 still counts from the figure's origin. Body and Head are siblings, so the head
        // needs its own Y track to rise as the body stretches.
        var figure = new Node("Figure",
            Joint("Tail", 58, 40, Part("tail")).As(out var tail),
            Joint("Body", 0, 0, Part("body"), Joint("Gem", 0, 84, Part("gem")).As(out var gem)).As(out var body),
            Joint("Head", 0, 104,
                Part("head"), Part("eyesOpen").Its(out SpriteView eyes), Part("mouthClosed").Its(out SpriteView mouth),
                Joint("EarL", -56, 210, Part("earL")).As(out var earL),
                Joint("EarR", 56, 210, Part("earR")).As(out var earR)).As(out var head));

        // Each track ends on the value it starts with, so the loop closes without a jump.
        var idle = new Clip(6, loop: true)
            .ScaleY(body, (0, 1), (1.4f, 1.03f), (3, 1), (4.4f, 1.03f), (6, 1))
            .Y(head, (0, 0), (1.5f, 4), (3, 0), (4.5f, 4), (6, 0))
            .Turn(head, (3.2f, 0), (3.6f, 7), (4.9f, 7), (5.4f, 0))
            .Turn(earL, (3.2f, 0), (3.7f, -9), (4.9f, -6), (5.5f, 0))
            .Turn(tail, (0.4f, 0), (0.6f, -18), (0.8f, 8), (1, -18), (1.2f, 8), (1.4f, -14), (1.8f, 0));
        // Idle has no tracks for the figure, the gem or the right ear, so the last keys here must
        // bring those back to rest: 0 for a turn or a height, 1 for a scale.
        var bark = new Clip(0.7f)
            .Y(figure, (0, 0), (0.14f, 30), (0.3f, 0))
            .ScaleY(figure, (0, 0.92f), (0.12f, 1.06f), (0.32f, 0.94f), (0.46f, 1))
            .Turn(earL, (0, 0), (0.2f, -34), (0.4f, 6), (0.6f, 0))
            .Turn(earR, (0, 0), (0.2f, 34), (0.4f, -6), (0.6f, 0))
            .Turn(gem, (0, 0), (0.2f, 20), (0.4f, -14), (0.7f, 0))
            .Turn(tail, (0, 0), (0.1f, -24), (0.2f, 10), (0.3f, -24), (0.4f, 10), (0.55f, -18), (0.7f, 0));
        var animator =
            new Animator().State("Idle", idle).State("Bark", bark, then: "Idle").OnTrigger("Bark", "Bark", fade: 0.05f);

        return new Node("GemDog", figure).Sized(240, 250).With(new TapArea { Offset = new(0, 120) })
            .With(animator).With(new GemDogRig { animator = animator, eyes = eyes, mouth = mouth });
    }

    public void Bark()
    {
        SoundManager.Play(Chance.Pick(Barks));
        animator.SetTrigger("Bark");
        Restart(ref barking, Beam());
    }

    protected override void OnEnable() => Run(Blink());

    static Node Part(string name) => Kit.Art(Sheet + name);

    // The parts are drawn in the sheet's coordinates, so they are moved back by as much as their pivot is moved out.
    static Node Joint(string name, float x, float y, params Node[] parts) =>
        new Node(name, new Node("Parts", parts).At(-x, -y)).At(x, y);

    void ShowFace(bool eyesOpen, bool mouthOpen)
    {
        eyes.Sprite = Assets.Picture(eyesOpen ? Sheet + "eyesOpen" : Sheet + "eyesClosed");
        mouth.Sprite = Assets.Picture(mouthOpen ? Sheet + "mouthOpen" : Sheet + "mouthClosed");
    }

    IEnumerable<Wait> Beam()
    {
        ShowFace(eyesOpen: false, mouthOpen: true);
        yield return Wait.Seconds(0.55f);
        ShowFace(eyesOpen: true, mouthOpen: false);
    }

    IEnumerable<Wait> Blink()
    {
        for (var open = true; ; open = !open)
        {
            // The blink keeps its rhythm during a bark but draws nothing, or it would shut the
            // mouth before Beam does.
            if (barking is not { IsRunning: true }) ShowFace(open, mouthOpen: false);
            yield return Wait.Seconds(open ? Chance.Range(2f, 5f) : 0.13f);
        }
    }
}
