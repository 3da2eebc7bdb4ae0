namespace DadidiZudu;

/// <summary>A game that reuses a few prizes in turn for as long as it is shown.</summary>
public abstract class PrizeGame<TPrize> : Component where TPrize : ArcadePrize
{
    public required SpriteView dog;
    public required List<Sprite?> dogSprites;

    Routine? runMinigame;

    protected abstract IReadOnlyList<TPrize> Prizes { get; }

    /// <summary>How many prizes have been started since the game was shown.</summary>
    protected abstract int Started { get; set; }

    protected abstract float DrawPause();

    protected TPrize NextItem() => Prizes[Started++ % Prizes.Count];

    protected abstract IEnumerable<Wait> SpawnPrizes();

    protected override void OnEnable()
    {
        Started = 0;
        foreach (var item in Prizes) item.Node.SetActive(false);
        Restart(ref runMinigame, SpawnPrizes());
    }
}

/// <summary>A prize game that throws its items at random intervals.</summary>
public abstract class ItemGame<TPrize> : PrizeGame<TPrize> where TPrize : ArcadePrize
{
    public required List<TPrize> items;
    public required float minItemTime, maxItemTime;

    int lastItem;

    protected override IReadOnlyList<TPrize> Prizes => items;
    protected override int Started { get => lastItem; set => lastItem = value; }

    protected override float DrawPause() => Chance.Range(minItemTime, maxItemTime);
}
