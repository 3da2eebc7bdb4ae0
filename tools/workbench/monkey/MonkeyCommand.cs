namespace DadidiZudu.Workbench;

static class MonkeyCommand
{
    public static int Run(int firstSeed, int seeds, int actions)
    {
        var failures = 0;
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var monkey = new Monkey(seed);
            try
            {
                monkey.Play(actions);
                Console.WriteLine($"seed {seed}: {actions} actions, ending at trip {PetTravelController.TravelCount}");
            }
            catch (DriverException fault)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
                monkey.Game.ErrorsOf(() => monkey.Game.Screenshot(picture));
                Console.WriteLine($"seed {seed} FAILED: {fault.Message}\n  after: {monkey.Trail}\n  screen: {picture}");
                failures++;
            }
        }

        return Math.Min(failures, 1);
    }
}
