/*
 * Plays each shot whose name matches the filter and writes it to the folder as a PNG, from the
 * shot's own capture or else the screen. A driver fault is reported and the run goes on; other
 * exceptions end it.
 */
namespace DadidiZudu.Workbench;

static class ShotCommand
{
    public static int Run(string folder, DeviceLanguage language, string? only)
    {
        Directory.CreateDirectory(folder);
        var failures = 0;
        foreach (var shot in Shot.All.Where(shot => shot.Name.Matches(only)))
        {
            var path = Path.Combine(folder, shot.Name + ".png");
            try
            {
                var game = shot.Play(language);
                if (shot.Capture is null) game.Screenshot(path);
                else File.WriteAllBytes(path, shot.Capture().EncodePng());
                Console.WriteLine(path);
            }
            catch (DriverException fault)
            {
                Console.Error.WriteLine($"{shot.Name}: {fault.Message}");
                failures++;
            }
        }

        // Three failures still return 1, and none returns 0.
        return Math.Min(failures, 1);
    }
}
