namespace DadidiZudu.Workbench;

/// <summary>
/// Plays up to one of the shots, and then hands the game to the mouse. It runs on a save in memory, and on game time.
/// </summary>
static class SceneCommand
{
    public static int Run(string? name)
    {
        if (Shot.All.FirstOrDefault(shot => shot.Name == name) is not { } scene)
        {
            foreach (var shot in Shot.All) Console.WriteLine(shot.Name);
            return name is null ? 0 : 1;
        }

        var game = scene.Play(DeviceLanguage.English);
        Log.Sink = (level, line) => Console.WriteLine($"{level}: {line}");
        using var window = new GameWindow();
        using var host = new Host(window, game.Stage);
        host.Ticked += () => game.Device.TrustedNow += TimeSpan.FromSeconds(Clock.UnscaledDelta);
        host.Run();
        return 0;
    }
}
