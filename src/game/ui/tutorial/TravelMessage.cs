namespace DadidiZudu;

/// <summary>What the tutorial says, or opens, on one event at one trip count.</summary>
/// <param name="step">The trip count at which it applies.</param>
/// <param name="rowID">The key of a row of the Game sheet.</param>
/// <param name="windowToShow">Shown in place of a balloon.</param>
/// <param name="callMessageAfter">A tap goes on to the count's <see cref="onShowText.onCall"/> row.</param>
public readonly record struct TravelMessage(
    int step,
    string rowID,
    Node? windowToShow,
    onShowText when,
    bool tapAnywhereDismiss = false,
    bool canDismiss = false,
    bool callMessageAfter = false,
    showArrow arrow = showArrow.none);
