/*
 * Runs SoundClipCheck over a temporary folder of tiny sound recipes and compares its complaints
 * with the ones listed beside each recipe. The recipes and four coin clips are written to disk
 * first, since the check reads a content folder.
 */
namespace DadidiZudu.Tests;

public sealed class SoundLintTests
{
    /// <summary>
    /// Has the three staves and the loop that a world's tune needs, so its length and its loudness
    /// under coins are all that is left to report.
    /// </summary>
    const string ShortTune = "kind music\nloop\nscore bars=2\n" +
        "staff sine level=0.08\n| C4 |\nstaff sine level=0.08\n| E4 |\nstaff sine level=0.08\n| G4 |";

    // Small broken clips, each with the lines that the lint must print for it.
    static readonly (string Path, string Recipe, string[] Problems)[] Broken =
    [
        ("Good", "kind tap\nseconds 0.3\ngain -22\nat 0 chime notes=G6,C7 every=0.035 decay=0.3 fade=1.2", []),
        ("Silent", "kind tap\nseconds 0.3\nat 0.5 chime", ["Silent: is silent"]),
        ("Clipped", "kind effect\nseconds 1\nat 0 sine level=2 for=0.001 attack=0 release=0", ["Clipped: is clipped"]),
        ("Loud", "kind ambience\nseconds 1\nat 0 sine level=0.5 for=1", ["Loud: is 18 dB louder than its kind"]),
        ("Quiet", "kind jingle\nseconds 1\nat 0 sine level=0.01 for=1", ["Quiet: is 27 dB quieter than its kind"]),
        ("Jumps", "kind music\nseconds 1\nloop\nat 0 sine level=0.15 pitch=100.25 for=1 release=0",
            ["Jumps: jumps where it loops"]),
        ("Music/Tune", "kind music\nseconds 1\nat 0 sine level=0.15 for=1", ["Music/Tune: twenty coins over it reach 2.50"]),
        ("Music/Zipzaps", ShortTune,
            ["Music/Zipzaps: has 2 bars, and a world's tune needs 16", "Music/Zipzaps: twenty coins over it reach 2.53"]),
        ("Music/Cubbleton", "kind music\nscore bars=16\nstaff sine level=0.15\n| C4 |",
            ["Music/Cubbleton: has 1 staves, and a world's tune needs 3",
                "Music/Cubbleton: does not loop, and a world's tune must", "Music/Cubbleton: twenty coins over it reach 2.50"]),
        ("Music/Malformed", "kind effect\nseconds 1\n\nat 0 kazoo",
            ["Music/Malformed.sound, line 4: unknown instrument 'kazoo'"]),
    ];

    // A coin that is fine alone, but too loud for twenty at once.
    const string Coin = "kind tap\nseconds 0.1\nat 0 sine pitch=1000 level=0.6 for=0.005 attack=0 release=0";

    [Fact]
    public void TheLintNamesEveryClipThatIsMissingOrWouldSoundWrong()
    {
        using var content = new TemporaryFolder();
        var coins = new[] { "Coin_1", "Coin_2", "Coin_3", "Coin_get" }
            .Select(coin => ($"AudioClips/{coin}", Coin, Array.Empty<string>()));
        // The coins expect no complaint of their own; the music clips are measured with twenty
        // coins over them.
        foreach (var (path, recipe, _) in Broken.Concat(coins))
        {
            // Names such as Music/Tune contain a folder, which must exist before the file is
            // written.
            Directory.CreateDirectory(Path.GetDirectoryName(content[path + ".sound"])!);
            File.WriteAllText(content[path + ".sound"], recipe);
        }

        // The list names clips that must exist. Good does and AudioClips/Bell does not, yet
        // unlisted files in the folder are checked too.
        var problems = new SoundClipCheck(new ContentFolder(content.Path), ["Good", "AudioClips/Bell"]).Problems();

        // Only the broken clips' lines are sorted on the expected side, so the Bell line must sort
        // before them all.
        Assert.Equal(["AudioClips/Bell is missing", .. Broken.SelectMany(clip => clip.Problems).Order()],
            [.. problems.Order()]);
    }
}
