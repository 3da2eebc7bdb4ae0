/*
 * Runs a six-symbol code lock: subclasses supply the combination and the look of a symbol, and
 * build their scene from SymbolButton and Assemble. A press goes through EnterInput to Append,
 * which fills the next indicator and calls CheckCode on the sixth entry. ShowVerdict then locks
 * input, colours the row, calls TriggerSecret if the code was right, and clears the row for
 * another try. The entered list and the Locked flag are the shared state that keeps these steps in
 * order.
 */
namespace DadidiZudu;

/// <summary>A puzzle that is solved by entering six symbols in the right order.</summary>
public abstract class CodePuzzle(IReadOnlyList<int> combination) : RoomPuzzle
{
    const int Length = 6;
    const float DisplayY = 362;
    static readonly Color ResetColor = Color.White, WrongColor = new(1, 0, 0), CorrectColors = Color.Hex("#9be39a");

    readonly Image[] indicators =
        [.. Enumerable.Range(0, Length).Select(_ => Kit.Picture(null, 100, 100).Hidden().Require<Image>())];
    readonly List<AnimatedButton> buttons = [];
    readonly List<int> entered = [];
    Node display = null!;

    public IReadOnlyList<int> CurrentInput => entered;
    public bool Locked { get; protected set; }

    protected virtual bool SoundsTheCheck => true;

    public override void Open(RoomPuzzleUI puzzleUI)
    {
        base.Open(puzzleUI);
        ResetCode();
        Lock(false);
    }

    public virtual void EnterInput(int Code)
    {
        if (!Locked) Append(Code);
    }

    public void ResetCode()
    {
        entered.Clear();
        foreach (var indicator in indicators)
        {
            indicator.Color = ResetColor;
            indicator.Node.SetActive(false);
        }
    }

    public void CheckCode()
    {
        var solved = entered.SequenceEqual(combination);
        if (SoundsTheCheck) SoundManager.Play(solved ? eSoundClips.P_PUZZLE_SOLVE : eSoundClips.P_PUZZLE_FAIL);
        Run(ShowVerdict(solved));
    }

    /// <summary>
    /// The count before the add is the slot to fill: the first symbol goes to indicator 0, the
    /// sixth to indicator 5, which starts the check. Locked is not looked at here, so callers must
    /// do that; a seventh symbol before ResetCode would index past the row.
    /// </summary>
    protected void Append(int code)
    {
        var indicator = indicators[entered.Count];
        Draw(indicator, code);
        indicator.Node.SetActive(true);
        entered.Add(code);
        if (entered.Count == Length) CheckCode();
    }

    /// <summary>
    /// Gives the image the look of that symbol. Buttons, indicators and the clue all come from here, and so always agree.
    /// </summary>
    protected abstract void Draw(Image image, int code);

    protected Node Symbol(int code, float size)
    {
        var symbol = Kit.Picture(null, size, size).Its(out Image image);
        Draw(image, code);
        return symbol;
    }

    /// <summary>
    /// Buttons must be made here to land in the list that Lock switches. The symbol takes 72% of
    /// the face, so a size of 100 gives 72.
    /// </summary>
    protected Node SymbolButton(int code, float size, Color color, float radius, eSoundClips sound)
    {
        var face = Kit.Card(size, size, color, radius, 12).Holding(Symbol(code, size * 0.72f));
        var button = Kit.Tappable($"Symbol_{code}", () => EnterInput(code), face, sound);
        buttons.Add(button.Require<AnimatedButton>());
        return button;
    }

    /// <summary>The template: the sheet's board, the row of indicators and the controls.</summary>
    protected Node Assemble(string sheet, Color socket, params IEnumerable<Node> controls)
    {
        display = Layout.Grid("Display", Length, new(120),
            [.. indicators.Select(indicator => Kit.Disc(112, socket).Holding(indicator.Node))]);
        return new Node(sheet, [Puzzles.Art($"{sheet}/board"), display.At(0, DisplayY), .. controls]).With(this);
    }

    protected Node Solution(float size) =>
        Layout.Grid("Solution", Length, new(58), [.. combination.Select(code => Symbol(code, size))]);

    /// <summary>
    /// A right code holds the input for 0.5 + 1 = 1.5 seconds, a wrong one for 0.5 + 0.5 = 1.
    /// </summary>
    IEnumerable<Wait> ShowVerdict(bool solved)
    {
        Lock(true);
        yield return Wait.Seconds(0.5f);
        foreach (var indicator in indicators) indicator.Color = solved ? CorrectColors : WrongColor;
        yield return Wait.Seconds(solved ? 1 : 0.5f);
        Lock(false);
        if (solved) TriggerSecret();
        ResetCode();
    }

    void Lock(bool locked)
    {
        Locked = locked;
        foreach (var button in buttons) button.interactable = !locked;
    }
}
