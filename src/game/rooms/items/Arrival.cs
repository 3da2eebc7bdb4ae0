namespace DadidiZudu;

/// <summary>How a new item or trophy pops into its room.</summary>
public static class Arrival
{
    public static void Play(Node place)
    {
        Poof(place.LocalToWorld(place.Get<Graphic>()?.Bounds.Center ?? default), clouds: 6);
        place.KillTweens(complete: true);
        var rest = place.Scale.X;
        place.Scaled(rest * 0.3f).ScaleTo(rest, 0.45f, Ease.OutBack);
    }

    public static void Poof(Vector2 position, int clouds)
    {
        SoundManager.Play(Chance.Range(0, 10) < 6 ? eSoundClips.Puff_2 : eSoundClips.Puff_1);
        SoundManager.Play(eSoundClips.ITEM_POOF);
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, position, clouds);
    }
}
