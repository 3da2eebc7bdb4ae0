namespace DadidiZudu.Workbench;

/// <summary>
/// A screen of the game, and the play that leads to it. The shots command pictures it; the lint reads it in every language.
/// </summary>
public sealed record Shot(string Name, Action<GameDriver> Reach)
{
    /// <summary>Takes the picture, where that is something other than the screen.</summary>
    public Func<Snapshot>? Capture { get; init; }

    public static IEnumerable<Shot> All => Found.All<IShotList>().SelectMany(list => list.Shots);

    public GameDriver Play(DeviceLanguage language)
    {
        var game = new GameDriver { Device = { Language = language } };
        Reach(game);
        return game;
    }
}

public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
