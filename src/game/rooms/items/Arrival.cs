namespace DadidiZudu;

/// <summary>The puff with which a new item or trophy comes into its room.</summary>
public static class Arrival
{
    public static void Poof(Vector2 position, int clouds)
    {
        SoundManager.Play(Chance.Range(0, 10) < 6 ? eSoundClips.Puff_2 : eSoundClips.Puff_1);
        SoundManager.Play(eSoundClips.ITEM_POOF);
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, position, clouds);
    }
}
