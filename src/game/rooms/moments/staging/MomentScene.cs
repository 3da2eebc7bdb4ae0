/*
 * Turns a moment's script into a living scene or a still photo of it. Build makes one actor per
 * piece and a focus node at the frame's centre, while Photo lays the same pieces, in the same
 * back-to-front order, over the room's backdrop. Actor places a piece through nested nodes and
 * Photo through the matrix in Piece.Place, so a change to how pieces are placed has to be made in
 * both.
 */
namespace DadidiZudu;

/// <summary>Makes a script into the living scene, and into its photo.</summary>
public static class MomentScene
{
    public static Node Build(int room, MomentScript script)
    {
        var focus = new Node(script.Id + "Focus").At(script.Frame.Center);
        return new Node("Moment_" + script.Id, script.Pieces.Select((piece, i) => Actor(room, piece, i)))
            .Holding(focus).With(new CatMomentNode { customMomentPoint = focus });
    }

    public static Sprite Photo(int room, MomentScript script)
    {
        // Brings the Behind point of the backdrop to the scene's origin, from which the pieces and
        // the frame are measured.
        var behind = Matrix3x2.CreateTranslation(-script.Behind.Position);
        // The light keeps its size at a Width of 800; at 1200 it is drawn 1.5 times as large.
        // Scaling comes first, so that it does not stretch the shift to the frame's centre.
        var overFrame = Matrix3x2.CreateScale(script.Width / 800) * Matrix3x2.CreateTranslation(script.Frame.Center);
        (Sprite? Picture, Matrix3x2 Place)[] layers =
        [
            (Assets.Picture($"Rooms/Room_{room}/Far"), behind),
            (Assets.Picture($"Rooms/Room_{room}/Backdrop"), behind),
            (Assets.Picture("UI/Moments/Light"), overFrame),
            .. script.Pieces.Select(piece => (piece.PictureIn(room), piece.Place)),
        ];
        // A picture that was not found is left out, and the other layers are still composed.
        return Sprite.Compose($"Rooms/Room_{room}/MomentBackgrounds/{script.Id}",
            [.. layers.Where(layer => layer.Picture is not null).Select(layer => (layer.Picture!, layer.Place, Color.White))])
            .Cropped(script.Frame);
    }

    /// <summary>A small loop for a piece; null for a name that is none. Each piece has its own pace.</summary>
    public static Clip? Motion(string? name, Node node, int number)
    {
        // Piece 0 runs at 1, piece 1 at 1.245 (37 % 10 = 7) and piece 2 at 1.14; the factors stay
        // within 1 to 1.315 and repeat after ten pieces.
        var pace = 1 + number * 37 % 10 * 0.035f;
        return name switch
        {
            "still" => new(0),
            "breathe" => Loop(2.6f, out var t).ScaleY(node, (0, 1), (t * 0.45f, 1.03f), (t, 1)),
            "sway" => Loop(2, out var t).Turn(node, (0, -3), (t / 2, 3), (t, -3)),
            "dance" => Loop(0.9f, out var t).Turn(node, (0, -5), (t / 2, 5), (t, -5))
                .ScaleY(node, (0, 0.97f), (t / 4, 1.04f), (t / 2, 0.97f), (t * 0.75f, 1.04f), (t, 0.97f)),
            "bounce" => Loop(0.6f, out var t).ScaleY(node, (0, 1), (t * 0.3f, 0.95f), (t * 0.65f, 1.03f), (t, 1)),
            "shake" => Loop(1.6f, out var t)
                .Turn(node, (0, 0), (0.08f, 3), (0.18f, -3), (0.28f, 2), (0.38f, -1), (0.5f, 0), (t, 0)),
            "bob" => Loop(2.2f, out var t).Y(node, (0, -6), (t / 2, 8), (t, -6)),
            "roll" => Loop(2, out var t).X(node, (0, -16), (t / 2, 16), (t, -16)),
            "twinkle" => Loop(1.3f, out var t).Scale(node, (0, 1.05f), (t / 2, 0.8f), (t, 1.05f)),
            "rise" => Drift(2.4f, 40),
            "fall" => Drift(0.9f, -44),
            _ => null,
        };

        // Hands back the paced length so that the keys can be set as fractions of it and the last
        // one falls on the loop's end.
        Clip Loop(float seconds, out float length) => new(length = seconds * pace, loop: true);

        // The piece is transparent at both ends, which hides its jump back: with 40 it climbs from
        // -20 to 20 and starts again at -20.
        Clip Drift(float seconds, float by) => Loop(seconds, out var t).Alpha(node, (0, 0), (t * 0.2f, 1), (t * 0.75f, 1), (t, 0))
            .Eased(Ease.Linear).Y(node, (0, -by / 2), (t, by / 2));
    }

    static Node Actor(int room, MomentScript.Piece piece, int number)
    {
        var picture = new Node("Picture").With(new SpriteView(piece.PictureIn(room)) { CatchesTaps = piece.Prop is null });
        // The motion plays on the mover, so its keys do not overwrite the picture's own scale and
        // turn.
        var mover = new Node("Mover", picture.Scaled(piece.Scales.X, piece.Scales.Y).Turned(-piece.Turn));
        var actor = new Node(piece.Prop ?? (piece.Cat is null ? $"MomentItem_{piece.Item}" : $"MomentCat_{piece.Cat}"), mover);
        // Cats breathe unless the script names another motion; "still" stops that. An unknown name
        // gives no animator.
        if (Motion(piece.Motion ?? (piece.Cat is null ? null : "breathe"), mover, number) is { } loop)
            actor.Add(Animator.Playing(loop));
        if (piece.Item is { } item) actor.Add(TapWiggle.Voiced(item)).Degrees = 3;
        if (piece.Cat is { } cat)
            actor.With(new NamedAtTap(cat));
        return actor.At(piece.Position);
    }

    sealed class NamedAtTap(int cat) : Component, IPointerHandler
    {
        public void OnPointerClick(PointerEvent pointer) => SceneNameManager.instance.ShowOver(Node, cat);
    }
}
