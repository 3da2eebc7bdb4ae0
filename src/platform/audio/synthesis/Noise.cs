/*
 * Makes xorshift noise that repeats exactly for the same seed.
 */
namespace DadidiZudu.Platform.Synthesis;

/// <summary>Seeded white noise in -1..1.</summary>
internal struct Noise(int seed)
{
    /// <summary>
    /// The low bit is set because a zero state would stay zero.
    /// </summary>
    uint state = unchecked((uint)seed * 2654435761u) | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return unchecked((int)state) * (1f / int.MaxValue);
    }
}
