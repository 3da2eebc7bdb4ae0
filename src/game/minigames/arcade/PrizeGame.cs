namespace DadidiZudu;

/// <summary>A game that reuses a few prizes in turn for as long as it is shown.</summary>
public abstract class PrizeGame<TPrize> : Component where TPrize : ArcadePrize
{
    public required List<TPrize> items;
    public required float minItemTime, maxItemTime;
    public required SpriteView dog;
    public required List<Sprite?> dogSprites;

    int lastItem;
    Routine? runMinigame;

    protected float DrawPause() => Chance.Range(minItemTime, maxItemTime);

    protected TPrize NextItem() => items[lastItem++ % items.Count];

    protected abstract IEnumerable<Wait> SpawnPrizes();

    protected override void OnEnable()
    {
        lastItem = 0;
        foreach (var item in items) item.Node.SetActive(false);
        Restart(ref runMinigame, SpawnPrizes());
    }
}
