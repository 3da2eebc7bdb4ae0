namespace DadidiZudu;

/// <summary>Takes a step for a reader who has not, once.</summary>
public sealed class ContinueComicAfterXSeconds : Component
{
    const float Patience = 6;

    public required Comic theComic;

    protected override void OnFirstFrame()
    {
        var step = theComic.step;
        After(Patience, () =>
        {
            if (theComic.step == step && step < theComic.square.Length - 1) theComic.NextStep();
            Node.SetActive(false);
        });
    }
}
