/*
 * Shows which piece of its memento a pet brought back. TriggerBFD records the piece and empties
 * the slot at once, so closing early loses no piece. The clip later calls CallUnlockPiece, which
 * finishes the board, pays the coins and unlocks the timers, and Disable takes the puzzle down.
 */
namespace DadidiZudu;

/// <summary>A travel slot's pet brings one piece of its memento.</summary>
public sealed partial class BFD_Memento : SlotReveal
{
    public required Label PuzzleLabel, MementoRandomWordLabel;
    public required MementoPuzzleDrawer puzzle;
    public required Image puzzleImage;
    public required IReadOnlyList<Image> mementoPieces;
    public Color ShineColor = Palette.Gold;

    public static event Action<int>? OnBFDMiddle, OnBFDClose;

    public int mementoToUnlock { get; private set; }

    public void TriggerBFD(CatSlot slot)
    {
        var cat = slot.GetCatSkinID();
        OfferShare(TutorialStep.TutorialFinished);
        Node.SetActive(true);
        // A value outside the puzzle is pulled to its first or last piece, since it indexes Pieces
        // below.
        mementoToUnlock = Math.Clamp(slot.GetStealValue(0), 0, MementoManager.MementoLimit - 1);
        Log.Info($"MEMENTO: {mementoToUnlock}");

        // The board is drawn before the piece is recorded. The other way round, it would be drawn
        // with the new piece already counted.
        puzzle.UpdatePuzzle(cat);
        puzzleImage.Sprite = puzzle.Pieces[mementoToUnlock].mRenderer.Sprite;
        MementoManager.UnlockMemento(cat, mementoToUnlock);
        PetTravelController.CallPetBack(cat);
        var pet = ShowPetOf(slot);
        slot.ClearStealList();
        foreach (var piece in mementoPieces) piece.Color = pet.whiskersColor;
        PuzzleLabel.UpdateText(LanguageWizard.GetMementoDescription(cat));

        // Asked after the unlock, so the piece that completes the memento gets the final message.
        MementoRandomWordLabel.UpdateText(MementoManager.IsMementoFinished(cat)
            ? LanguageWizard.GetRandomFinalMementoMessage()
            : LanguageWizard.GetRandomMementoMessage());
        bfdAudio.PlayAudio(eSoundClips.BFD_MEMENTO);
    }

    public void CallUnlockPiece()
    {
        puzzle.DisableAnimation(mementoToUnlock, ShineColor);
        OnBFDMiddle?.Invoke(mementoToUnlock);
        GiveGoldReward();
        TimerManager.instance.SetTimersLocked(false);
    }

    public void GiveGoldReward() => PayForTrip(fewestCoins: 0, puzzleImage.Node);

    public override void RewardCallback() => Inventory.AddCoins(1);

    public void Disable()
    {
        OnBFDClose?.Invoke(mementoToUnlock);
        Node.SetActive(false);
        puzzle.DestroyMemento();
    }
}
