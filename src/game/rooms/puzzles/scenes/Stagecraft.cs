namespace DadidiZudu;

/// <summary>What the puzzles' shows are staged with.</summary>
static class Stagecraft
{
    public static Color[] Lights { get; } = [Palette.Gold, Palette.Pink, Palette.Teal, Palette.Lilac, Color.Hex("#a5dcf7")];

    /// <summary>A colour over the whole view, wherever the camera goes.</summary>
    public static Node Backcloth(string name, Color color, int order) => Node.Canvas(name, order).With(new Box { Color = color });

    /// <summary>Darkens the room for as long as the clip lasts.</summary>
    public static Node Dimmer(this Clip clip)
    {
        var dimmer = Backcloth("Dimmer", Palette.Veil, RoomPuzzleAction.FigureOrder - 1);
        clip.Alpha(dimmer, (0, 0), (0.4f, 1), (clip.Seconds - 0.4f, 1), (clip.Seconds, 0));
        return dimmer;
    }

    /// <summary>Grows out of the thing that hid it, comes down to eye level, and goes back at the end.</summary>
    public static Clip PopOut(this Clip clip, Node figure, float scale)
    {
        var end = clip.Seconds;
        return clip.Scale(figure, (0, 0.1f), (0.35f, scale * 1.1f), (0.5f, scale), (end - 0.4f, scale), (end - 0.05f, 0))
            .Y(figure, (0, 0), (0.4f, -300), (end - 0.4f, -300), (end - 0.05f, 0));
    }

    public static Node Dancing(this Node node, float degrees, float beat) =>
        node.With(Animator.Playing(new Clip(2 * beat, loop: true)
            .Turn(node, (0, -degrees), (beat, degrees), (2 * beat, -degrees))
            .ScaleY(node, (0, 1), (beat / 2, 0.94f), (beat, 1), (1.5f * beat, 0.94f), (2 * beat, 1))));

    public static Node SingingMouth(float beat) => Puzzles.Art("Garden/mouth").As(out var mouth).With(Animator.Playing(
        new Clip(2 * beat, loop: true)
            .ScaleY(mouth, (0, 0.3f), (0.3f * beat, 1), (beat, 0.4f), (1.4f * beat, 1.25f), (2 * beat, 0.3f))));

    /// <summary>Notes that rise for as long as the clip plays, and stop with its last beat.</summary>
    public static Node Notes(this Clip clip)
    {
        var notes = new ParticleEmitter(Puzzles.Picture("Garden/note"))
        {
            Rate = 5, Direction = (20, 160), Speed = (200, 300), Life = (1.1f, 1.5f), Spin = (-40, 40), Scale = (0.9f, 1.3f),
            Tints = Lights,
        };
        clip.At(0, () => notes.Emitting = true).At(clip.Seconds - 0.4f, () => notes.Emitting = false);
        return new Node("Notes").With(notes);
    }

    /// <summary>A tune that plays from the moment the node is shown.</summary>
    public static Node Playing(this Node node, Clip clip, string tune)
    {
        var source = node.Add(new AudioSource());
        clip.At(0, () =>
        {
            if (Assets.Load<AudioClip>($"RoomPuzzles/{tune}") is { } sound) source.PlayOnce(sound);
        });
        return node.With(Animator.Playing(clip));
    }
}
