/*
 * Spawns the coin particles and offers PayOne, which adds one coin with a sound. Burst pays
 * nothing itself: whatever should happen on landing has to come in through its callbacks.
 */
using static DadidiZudu.eSoundClips;

namespace DadidiZudu;

/// <summary>Coins that fly to their counter and are paid as they land.</summary>
public static class CoinPayout
{
    static readonly eSoundClips[] allCoins = [Coin_1, Coin_2, Coin_3, Coin_get];

    public static void Burst(int count, Vector2 from, Action each, Action last)
    {
        var particles = ParticleManager.instance;
        // SpawnBunch takes last before each, the reverse of Burst's own order; both are Actions,
        // so a swap would still compile.
        particles.SpawnBunch(count, from, particles.ParticleSprites[0], ParticleManager.eParticleTarget.coins, 0.1f, last, each);
    }

    /// <summary>
    /// Picks one of the four coin sounds at random for each coin.
    /// </summary>
    public static void PayOne() => PayOne(Chance.Pick(allCoins));

    public static void PayOne(eSoundClips sound)
    {
        Inventory.AddCoins(1);
        SoundManager.instance.PlaySound(sound);
    }
}
