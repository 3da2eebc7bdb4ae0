namespace DadidiZudu;

/// <summary>The little show that a solved puzzle puts on in its room.</summary>
public abstract class RoomPuzzleAction : Component
{
    /// <summary>In front of the room, behind the interface.</summary>
    public const int FigureOrder = 60;

    /// <summary>The animated figure.</summary>
    public required Animator controller;

    public virtual void Trigger() => Node.SetActive(true);

    public static IEnumerable<Wait> CurvedFade(Curve Curve, Graphic Renderer, ColorPair ColorPairData)
    {
        for (var t = 0f; t < Curve.Length; t += Clock.StepSeconds)
        {
            Renderer.Color = Color.Lerp(ColorPairData.MainColor, ColorPairData.TargetColor, Curve.Evaluate(t));
            yield return Wait.Frame;
        }

        Renderer.Color = ColorPairData.TargetColor;
    }

    protected static void Replay(Node node)
    {
        node.SetActive(false);
        node.SetActive(true);
    }

    /// <summary>Waits out the figure's number in place of the room's music.</summary>
    protected IEnumerable<Wait> Sing(int room, eSoundClips? song, float seconds)
    {
        if (song is { } clip) SoundManager.Play(clip);
        SoundManager.instance.MuteBGMusic();
        yield return Wait.Seconds(seconds);
        Finish(room);
    }

    /// <summary>The home room's show gives the music back before the room selector opens; the others after.</summary>
    protected static void Finish(int room)
    {
        CanvasManager.instance.ShowInterface(true);
        if (room == 0) SoundManager.instance.UnMuteBGMusic();
        if (Prefs.GetInt($"RoomSecret_{room}") != 1) PopUpManager.instance.roomUI.OpenOn(room);
        Prefs.SetInt($"RoomSecret_{room}", 1);
        if (room != 0) SoundManager.instance.UnMuteBGMusic();
    }
}
