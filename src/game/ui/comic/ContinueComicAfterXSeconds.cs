namespace DadidiZudu;

/// <summary>Takes one step of the comic six seconds after it is first shown, whatever the reader has done meanwhile.</summary>
public sealed class ContinueComicAfterXSeconds : Component
{
    const float Patience = 6;

    public required Comic theComic;

    protected override void OnFirstFrame() => After(Patience, () =>
    {
        theComic.NextStep();
        Node.SetActive(false);
    });
}
