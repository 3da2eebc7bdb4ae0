namespace DadidiZudu;

/// <summary>What the tutorial says, or opens, on one event at one trip count.</summary>
/// <param name="rowID">The key of a row of the Game sheet.</param>
public readonly record struct TravelMessage(int step, onShowText when, string rowID)
{
    /// <summary>Shown in place of a balloon.</summary>
    public Node? windowToShow { get; init; }

    public bool tapAnywhereDismiss { get; init; }
    public bool canDismiss { get; init; }

    /// <summary>A tap goes on to the count's <see cref="onShowText.onCall"/> row.</summary>
    public bool callMessageAfter { get; init; }

    public showArrow arrow { get; init; }
}
