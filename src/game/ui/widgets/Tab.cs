/*
 * TabSelector hands the selection from one tab to the next: the old one moves back under the
 * selector's node and is disabled, the new one moves under the front window and is enabled. Tab
 * itself recolours its button and shows or hides its page.
 */
namespace DadidiZudu;

public sealed class Tab : Component
{
    public Color SelectedColor = Palette.Gold, UnSelectedColor = Palette.Sand;
    public required Button button;

    /// <summary>The page that it shows.</summary>
    public required Node Content;

    public void EnableTab() => Select(true);
    public void DisableTab() => Select(false);

    void Select(bool selected)
    {
        button.Node.Require<Graphic>().Color = selected ? SelectedColor : UnSelectedColor;
        button.Interactable = !selected;
        Content.SetActive(selected);
    }
}

/// <summary>Keeps one tab selected, and in front of the others.</summary>
public sealed class TabSelector : Component
{
    public Tab? MainTab;
    public required Node FrontWindow;

    public void TriggerTab(Tab tab)
    {
        if (MainTab is { } before && before != tab)
        {
            before.Node.MoveUnder(Node);
            before.DisableTab();
        }

        MainTab = tab;
        tab.Node.MoveUnder(FrontWindow);
        tab.EnableTab();
    }

    protected override void OnFirstFrame()
    {
        // Being MainTab already, the starting tab is not disabled first.
        if (MainTab is { } tab) TriggerTab(tab);
    }
}
