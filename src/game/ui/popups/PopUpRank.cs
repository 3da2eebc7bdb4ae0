namespace DadidiZudu;

/// <summary>A pop-up of a later rank is drawn in front and closed first. Within a rank, the one added later is.</summary>
public enum PopUpRank
{
    /// <summary>The main menu alone.</summary>
    Menu,

    /// <summary>The album alone.</summary>
    Album,

    /// <summary>What the menu or the room opens.</summary>
    Window,

    /// <summary>What another window opens over itself.</summary>
    Detail,

    /// <summary>What may come up over anything.</summary>
    Prompt,
}
