namespace DadidiZudu;

public delegate void DropEvent(int id);

/// <summary>A list that drops down from its button and closes when an entry is chosen.</summary>
public sealed class ZephDropDown : Component
{
    public enum eButtonState { Enabled, Disabled, Selected }

    /// <summary>The opened list.</summary>
    public required Node DragArea;

    /// <summary>A cover that goes for good at the first opening.</summary>
    public Node? dogMask;

    public readonly List<ZephDropDownButton> buttons = [];

    public Color EnabledTextColor = Palette.Ink, DisabledTextColor = Palette.Ink.WithAlpha(0.4f), SelectedTextColor = Palette.Ink;
    public Color EnabledBGColor = Palette.Sand, DisabledBGColor = Palette.Mist, SelectedBGColor = Palette.Gold;

    public bool isOpen { get; private set; }

    public event DropEvent? OnButtonCall;

    public void OnTap()
    {
        if (isOpen) Close();
        else Open();
    }

    public void Open()
    {
        dogMask?.SetActive(false);
        DragArea.SetActive(isOpen = true);
    }

    public void Close() => DragArea.SetActive(isOpen = false);

    public void ButtonCall(ZephDropDownButton caller)
    {
        OnButtonCall?.Invoke(caller.index);
        Close();
    }

    public void SetButton(int index, string text, int id, eButtonState state)
    {
        switch (state)
        {
            case eButtonState.Enabled: buttons[index].EnableButton(text, id, EnabledTextColor, EnabledBGColor); break;
            case eButtonState.Disabled: buttons[index].EnableButton(text, id, DisabledTextColor, DisabledBGColor); break;
            case eButtonState.Selected: buttons[index].EnableButton(text, id, SelectedTextColor, SelectedBGColor); break;
        }
    }
}

public sealed class ZephDropDownButton : Component
{
    public required Label label;
    public required Graphic bg;
    public required ZephDropDown dropDown;

    /// <summary>The id that it reports, which need not be its place in the list.</summary>
    public int index;

    public void OnTap() => dropDown.ButtonCall(this);

    public void EnableButton(string text, int id, Color textColor, Color background)
    {
        label.UpdateText(text);
        (index, label.Color, bg.Color) = (id, textColor, background);
    }
}
