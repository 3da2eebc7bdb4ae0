/*
 * Tests sound recipes from their text to their samples: which line a parse error names, what the
 * check reports, which pitch a staff's step gets, and how a loop joins up. Pitches are measured by
 * counting cycles in one second of rendered sound.
 */
namespace DadidiZudu.Tests;

public sealed class SynthesisTests
{
    const int Rate = SoundRecipe.SampleRate;

    /// <summary>
    /// Lines count from 1, with comments and blank ones included. Two bars under bars=1 are
    /// reported at the staff's own line, 3, not at the bars.
    /// </summary>
    [Theory]
    [InlineData("kind effect\n# a comment\n\nseconds soon", 4)]
    [InlineData("kind effect\nseconds NaN", 2)]
    [InlineData("kind 7\nseconds 1", 1)]
    [InlineData("kind effect\nat 0 sine", 1)]
    [InlineData("kind effect\nseconds 1\nat 0 kazoo", 3)]
    [InlineData("kind effect\nseconds 1\nat 0 sine pich=440", 3)]
    [InlineData("kind effect\nseconds 1\nat 0 sine pitch=440,", 3)]
    [InlineData("kind music\nstaff harp\n| C4 |", 2)]
    [InlineData("kind music\nscore bars=2\nstaff harp\n| C4 |\n| H4 |\ngain -9", 5)]
    [InlineData("kind music\nscore bars=1\nstaff harp\n| C4 | D4 |", 3)]
    [InlineData("kind music\nscore bars=2\nchords\n| C |\nstaff bass\n| r |", 6)]
    public void AMalformedRecipeGivesItsLine(string text, int line) =>
        Assert.Equal(line, Assert.Throws<RecipeException>(() => SoundRecipe.Parse(text)).Line);

    /// <summary>
    /// At 100.25 Hz a one-second loop ends a quarter of a cycle away from where it starts, so it
    /// jumps. A sound at 2 begins after the effect's one second is over.
    /// </summary>
    [Theory]
    [InlineData("at 0 sine level=0.15", null)]
    [InlineData("at 2 sine", "silent")]
    [InlineData("at 0 sine level=2 for=0.001 attack=0 release=0", "clipped")]
    [InlineData("at 0 sine level=0.8", "louder")]
    [InlineData("at 0 sine level=0.01", "quieter")]
    [InlineData("loop\nat 0 sine level=0.15 pitch=100.25 for=1 release=0", "jumps")]
    [InlineData("loop\nroom 0.3\nat 0.9 sine level=0.15 pitch=102.5 for=0.5", null)]
    public void TheCheckFindsWhatWouldSoundWrong(string lines, string? problem)
    {
        var problems = SoundCheck.Problems(SoundRecipe.Parse("kind effect\nseconds 1\n" + lines));

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }

    /// <summary>
    /// Numbers count the chord's notes up from the floor: 4 over Am is A3, C4, E4, A4, so 440. Over
    /// G/B, r gives the bass note B3 and 2 gives D4.
    /// </summary>
    [Theory]
    [InlineData("A4 -", 440, 440)]
    [InlineData("C#5 Bb3", 554, 233)]
    [InlineData("r r", 220, 247)]
    [InlineData("f 2", 330, 294)]
    [InlineData("4 .", 440, 0)]
    public void EachStepHasItsPitch(string bar, int first, int second)
    {
        float[] samples = SoundRecipe
            .Parse($"kind music\nscore tempo=60 beats=2\nchords\n| Am G/B |\nstaff sine floor=A3 hold=1 release=0\n| {bar} |")
            .Render();

        // At tempo 60 each of the two steps lasts one second, so its cycles are its pitch in
        // hertz.
        Assert.InRange(Cycles(samples[..Rate]), first - 1, first + 1);
        Assert.InRange(Cycles(samples[Rate..]), second - 1, second + 1);
    }

    [Fact]
    public void ALoopSoundsLikeTheMiddleOfPlayingItOverAndOver()
    {
        const string Bar = "kind music\ngain -12\nroom 0.4\nscore tempo=240 bars={0}\nat 0.9 chime times={0} every=1\n";
        float[] loop = SoundRecipe.Parse(Bar.Replace("{0}", "1") + "loop").Render();
        float[] repeated = SoundRecipe.Parse(Bar.Replace("{0}", "6")).Render();

        Assert.Equal(Rate, loop.Length);
        // The chime at 0.9 rings on past its bar. Four bars are skipped so that earlier tails have
        // built up, and Zip stops at the loop's one second.
        Assert.InRange(loop.Zip(repeated.Skip(4 * Rate), (a, b) => Math.Abs(a - b)).Max(), 0, 0.0001f);
    }

    /// <summary>
    /// One upward crossing of zero is one cycle. Silence has no sample below zero and gives 0.
    /// </summary>
    static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
}
