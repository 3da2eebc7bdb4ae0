/*
 * Keeps an editable line of text and its cursor, and mirrors them into a label, a placeholder and
 * a blinking caret. Typed and pasted text goes through Insert, and erasing keys through HandleKey;
 * both end in Edit, which updates the label through Show and then raises Changed. Unfinished
 * composed text is held apart and only shown at the cursor until Insert replaces it. Focus lives
 * in the stage's input, so Focus and Blur must set it before they refresh the placeholder.
 */
using System.Globalization;
using System.Text;

namespace DadidiZudu.Platform;

/// <summary>One line of typed, pasted or composed text. A tap gives it the keyboard.</summary>
/// <param name="caret">A child of the label's node; it is moved and blinked.</param>
public sealed class TextField(Label label, Label placeholder, Node caret) : Component, IPointerHandler
{
    // One letter can carry any number of marks; this bounds them.
    const int LongestCharacter = 16;

    /// <summary>
    /// What is being composed is never part of text, so Changed and Submitted do not report it.
    /// </summary>
    string text = "", composing = "";
    /// <summary>
    /// A UTF-16 index into text, not a count of characters.
    /// </summary>
    int cursor;

    public Label Label => label;
    public Label Placeholder => placeholder;

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; init; } = 32;

    public bool HasFocus => Stage.Current.Input.Focus == this;

    /// <summary>Setting it from code does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        // The cursor goes to the end. MaxLength limits what Insert adds, not what is set here.
        set => Show(value, value.Length);
    }

    public Font Font { get => label.Font; set => label.Font = placeholder.Font = value; }

    public event Action<string>? Changed, Submitted;

    public void Focus()
    {
        Stage.Current.Input.Focus = this;
        Stage.Current.Device.SetTextInput(Node.Rect.Transformed(Node.ToWorld * Camera.ToScreen));
        ShowPlaceholder();
    }

    public void Blur()
    {
        // Without this, a field being disabled would take the keyboard from another that has it.
        if (!HasFocus) return;
        Stage.Current.Input.Focus = null;
        Stage.Current.Device.SetTextInput(null);
        Compose("");
        ShowPlaceholder();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var x = label.Node.WorldToLocal(pointer.WorldPosition).X;
        cursor = Gaps.MinBy(gap => Math.Abs(label.CaretX(gap) - x));
        Focus();
    }

    /// <summary>
    /// Typed tags must show as plain characters, and CaretX works on a label of one line.
    /// </summary>
    protected internal override void OnCreate() => (label.RichText, label.Wrap) = (false, false);

    protected internal override void OnDisable() => Blur();

    protected internal override void OnLateFrame()
    {
        // Shown for the first 0.6 of each second.
        caret.SetActive(HasFocus && Clock.Time % 1 < 0.6f);
        if (caret.Active) caret.X = label.CaretX(cursor + composing.Length);
    }

    internal void BlurUnlessWithin(Node? pressed)
    {
        if (pressed?.IsWithin(Node) != true) Blur();
    }

    internal void Compose(string unfinished)
    {
        composing = unfinished;
        Show(text, cursor);
    }

    internal void Insert(string typed)
    {
        // Gaps holds each character's start plus the end of the text, hence one less: empty text
        // has one gap and no characters.
        var room = MaxLength - (Gaps.Length - 1);
        var added = new StringBuilder();
        for (var characters = StringInfo.GetTextElementEnumerator(typed); room > 0 && characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            // Unsuitable characters are skipped without using up room, so a pasted "a\nb" becomes
            // "ab". EnumerateRunes turns a lone surrogate into the replacement character, so that
            // is dropped as well.
            if (character.Length > LongestCharacter
                || character.EnumerateRunes().Any(r => Rune.IsControl(r) || r == Rune.ReplacementChar)) continue;
            added.Append(character);
            room--;
        }

        // Must come before Edit, which would otherwise show the composed text beside the inserted
        // one.
        composing = "";
        Edit(text.Insert(cursor, added.ToString()), cursor + added.Length);
    }

    internal void HandleKey(Key key)
    {
        if (composing.Length > 0) return;
        // Steps go by whole characters: Backspace after an "e" with a combining accent removes
        // both units. At either end the defaults keep the cursor in place, so the text is
        // unchanged and Changed is not raised.
        var (before, after) = (Gaps.LastOrDefault(gap => gap < cursor), Gaps.FirstOrDefault(gap => gap > cursor, text.Length));
        switch (key)
        {
            case Key.Backspace: Edit(text[..before] + text[cursor..], before); break;
            case Key.Delete: Edit(text[..cursor] + text[after..], cursor); break;
            case Key.Left: cursor = before; break;
            case Key.Right: cursor = after; break;
            case Key.Home: cursor = 0; break;
            case Key.End: cursor = text.Length; break;
            case Key.Paste: Insert(Stage.Current.Device.Clipboard); break;
            case Key.Enter:
                // Focus is given up first, so a handler of Submitted may call Focus and keep it.
                Blur();
                Submitted?.Invoke(text);
                break;
        }
    }

    // The places where the cursor can stand.
    int[] Gaps => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    void Edit(string edited, int newCursor)
    {
        // Compared before Show overwrites text. Changed comes last, so its handlers find the label
        // already updated.
        var changed = edited != text;
        Show(edited, newCursor);
        if (changed) Changed?.Invoke(text);
    }

    void Show(string shown, int newCursor)
    {
        (text, cursor) = (shown, newCursor);
        label.Text = text.Insert(cursor, composing);
        ShowPlaceholder();
    }

    // The hint gives way to the caret, which stands where it would be drawn.
    void ShowPlaceholder() => placeholder.Enabled = label.Text.Length == 0 && !HasFocus;
}
