/*
 * Picks a workbench command from the first argument and returns its result as the process's exit
 * code. The patterns also check the required arguments, so "shots" without a folder falls through
 * to the usage text. Options are looked up by name, wherever they stand after that.
 */
using DadidiZudu.Workbench;

// Takes the argument after the first match; an absent name, or one at the very end, gives null.
string? Option(string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();
// A missing value and one that is not an integer both give the fallback.
int Number(string name, int fallback) => int.TryParse(Option(name), out var number) ? number : fallback;

// For monkey, a given --seed lowers the default number of seeds from 20 to 1, so that replaying a
// failure runs just that seed. An unknown --language makes Enum.Parse throw.
return args switch
{
    ["shots", var folder, ..] =>
        ShotCommand.Run(folder, Enum.Parse<DeviceLanguage>(Option("--language") ?? "English", true), Option("--only")),
    ["sheet", var folder, var output] => ContactSheet.Run(folder, output),
    ["sounds", var folder, ..] => SoundCommand.Run(folder, Option("--only")),
    ["scene", ..] => SceneCommand.Run(args.ElementAtOrDefault(1)),
    ["lint", ..] => Lint.Run(Option("--only")),
    ["bench", ..] => Bench.Run(Option("--only")),
    ["monkey", ..] =>
        MonkeyCommand.Run(Number("--seed", 0), Number("--seeds", Option("--seed") is null ? 20 : 1), Number("--actions", 2500)),
    ["playthrough", ..] => PlaythroughCommand.Run(Number("--seed", 1), Option("--shots")),
    ["kill", ..] => PowerCuts.Run(Number("--seed", 0), Number("--seeds", 6)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        ./dev shots DIR [--language L] [--only NAME]       a PNG of every screen and window
        ./dev sheet FOLDER OUT.png                         a labelled contact sheet of a content folder
        ./dev sounds DIR [--only NAME]                     a wave file of every effect and tune
        ./dev scene [NAME]                                 opens one scene in a window; no name lists them
        ./dev lint [--only NAME]                           checks the content
        ./dev bench [--only NAME]                          frame times, allocation, load times and memory
        ./dev monkey [--seed N] [--seeds N] [--actions N]  random play; a failure replays from its seed
        ./dev playthrough [--seed N] [--shots DIR]         plays from an empty save until everything is owned
        ./dev kill [--seed N] [--seeds N]                  kills the real program in mid-play and checks the save
        """);
    return 2;
}
