namespace DadidiZudu.Platform;

/// <summary>What a sound is for, which decides how loud it should be.</summary>
public enum SoundKind
{
    /// <summary>Small and heard often, or many at once: buttons, coins, knocks.</summary>
    Tap,
    Effect,
    /// <summary>A short phrase that marks an occasion.</summary>
    Jingle,
    Ambience,
    Music,
}
