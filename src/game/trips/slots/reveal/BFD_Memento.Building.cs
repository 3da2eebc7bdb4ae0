/*
 * Builds the memento screen: the pet, the puzzle board, the loose piece, the buttons and the clip
 * that carries the piece to its place. CreateIn returns it hidden, and TriggerBFD fills it and
 * switches it on. At Fitted the clip calls CallUnlockPiece, which updates the board and pays the
 * coins. The OK button then leads through Close to Disable.
 */
namespace DadidiZudu;

public sealed partial class BFD_Memento
{
    /// <summary>
    /// Seconds into the clip: the piece leaves the pet at Toss and reaches the board at Fitted.
    /// </summary>
    const float Toss = 1.3f, Fitted = 1.9f;

    public static BFD_Memento CreateIn(Node parent)
    {
        BFD_Memento screen = null!;
        Vector2 held = new(-40, -330), board = new(0, 330);
        var pet = ZODAzeva.Build(out var puppet).At(-290, -510).Scaled(0.7f);
        var piece = Kit.Picture(null, 220, 240).At(held).Its(out Image pieceImage);
        var photo = new Node("Photo",
            Kit.Card(880, 780, Color.White, 24, 10).At(0, 280),
            MementoPuzzleDrawer.Build(out var drawer).At(board),
            Kit.Label(800, 110, 46).At(0, -40).Its(out Label line),
            pet,
            Kit.Panel(520, 170).At(190, -330).Holding(Kit.Label(470, 140, 40).Its(out Label message)).As(out var remark),
            piece, Kit.Confetti(out var confetti).At(board)).Sized(980, 1380);
        // What is shared stops above the buttons, as the item's does.
        var postcard = new Node("Postcard").Sized(980, 1250).At(0, 65);
        // The postcard reaches from 690 down to -560, while the photo goes on to -690, behind the
        // buttons at -640.
        var buttons = new Node("Buttons", ShareFor("ShareMemento", eTheftTypes.Memento, postcard, out var share),
            Kit.Button("KeepMemento", Game.rowIds.General_Ok, Close, width: ButtonWidth).At(SideX, ButtonsY));
        var window = Kit.Window("MementoReveal", 1020, 1480, null, null, photo, buttons, postcard);
        // BFD_Memento switches only its root node on and off, so the window inside has to be
        // active from the start.
        window.SetActive(true);
        var root = new Node("BFD_Memento", Kit.Veil(), window).Hidden();

        var fitting = new Clip(Fitted + 1.1f)
            .Scale(pet, (0, 0.6f), (0.3f, 1.05f), (0.45f, 1)).Y(pet, (Toss - 0.15f, 0), (Toss, 60), (Toss + 0.2f, 0))
            .Scale(piece, (0.3f, 0), (0.55f, 1.2f), (0.7f, 1), (Toss + 0.3f, 1.3f), (Fitted, 1))
            .Turn(piece, (0.6f, 0), (0.8f, 12), (1.05f, -12), (Toss, 0), (Fitted, 360))
            .Alpha(piece, (Fitted, 1), (Fitted + 0.15f, 0)).Alpha(remark, (Fitted, 0), (Fitted + 0.3f, 1))
            .Eased(Ease.InOut).Value(Fly, (Toss, 0), (Fitted, 1))
            .Eased(Ease.Out).Scale(buttons, (Fitted + 0.8f, 0), (Fitted + 1, 1))
            .At(0, () => puppet.Rig.Expressions.PlayExpression("Idle"))
            .At(Fitted, () =>
            {
                screen.CallUnlockPiece();
                puppet.Rig.Expressions.PlayExpression("Happy");
                confetti.Emit(40);
            });
        screen = root.Add(new BFD_Memento
        {
            ShareButton = share, zodAzeva = puppet, bfdAudio = BFD_Audio.CreateIn(root), PuzzleLabel = line,
            MementoRandomWordLabel = message, puzzle = drawer, puzzleImage = pieceImage, mementoPieces = [pieceImage],
        });
        // The animator is attached after screen is assigned, because Fly and the cue at Fitted
        // read it.
        parent.Add(root.With(Animator.Playing(fitting)));
        return screen;

        // The target is the board's place plus that of the piece within it, looked up at each
        // step, so one clip serves whichever piece was brought. At a share of 0 the piece is at
        // the pet, at 1 on the board.
        void Fly(float share) =>
            piece.At(Vector2.Lerp(held, board + drawer.Pieces[screen.mementoToUnlock].Node.LocalPosition, share));

        void Close()
        {
            screen.bfdAudio.CloseBFD();
            screen.Disable();
        }
    }
}
