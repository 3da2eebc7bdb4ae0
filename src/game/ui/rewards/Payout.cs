namespace DadidiZudu;

/// <summary>Coins and gems that fly to their counter, and are paid as they land.</summary>
public static class Payout
{
    /// <summary>How many pieces pay one each before the last brings the rest.</summary>
    public const int Ticks = 4;

    const float Gap = 0.1f;

    static readonly eSoundClips[] allCoins = [eSoundClips.Coin_1, eSoundClips.Coin_2, eSoundClips.Coin_3, eSoundClips.Coin_get];

    /// <summary>Pays a sum as a few flying pieces.</summary>
    public static void Burst(eCurrencyType currency, int total, Vector2 from)
    {
        var ticks = Math.Min(Ticks, total - 1);
        Fly(currency, ticks + 1, from, each: () => CreditOne(currency), last: () => Credit(currency, total - ticks));
    }

    /// <summary>Pays nothing itself: the last piece to land runs one action, those before it the other.</summary>
    public static void Fly(eCurrencyType currency, int pieces, Vector2 from, Action? each = null, Action? last = null) =>
        ParticleManager.instance.SpawnBunch(pieces, from, SpriteOf(currency), CounterOf(currency), Gap, last, each);

    /// <summary>One piece flies to its counter.</summary>
    public static void FlyOne(eCurrencyType currency, Vector2 from, Action? arrived = null) =>
        ParticleManager.instance.SpawnParticle(from, SpriteOf(currency), CounterOf(currency), arrived);

    public static void CreditOne(eCurrencyType currency)
    {
        Credit(currency, 1);
        Clink();
    }

    public static void CreditCoins(int amount, eSoundClips sound)
    {
        Inventory.AddCoins(amount);
        SoundManager.Play(sound);
    }

    public static void Clink() => SoundManager.Play(Chance.Pick(allCoins));

    public static Sprite? SpriteOf(eCurrencyType currency) => ParticleManager.instance.ParticleSprites[(int)currency];

    public static Node CounterOf(eCurrencyType currency) => ParticleManager.instance.ParticleTargets[(int)currency];

    public static void Credit(eCurrencyType currency, int amount)
    {
        if (currency == eCurrencyType.gem) Inventory.AddGem(amount);
        else Inventory.AddCoins(amount);
    }
}
