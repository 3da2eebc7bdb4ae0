namespace DadidiZudu.Workbench;

/// <summary>Every clip that the game can name exists, and every recipe renders to a sound that is fit to be played.</summary>
public sealed class SoundClipCheck(ContentFolder content, IEnumerable<string> wanted) : ILintCheck
{
    // The tunes that the game loads by name, beside one for each world.
    static readonly string[] Tunes = ["Splash", "IntroVideo", "MainLoop", "Shed", "Intro"];

    public SoundClipCheck() : this(GameDriver.Content, Wanted) { }

    /// <summary>The resource path of every clip that the game asks for.</summary>
    public static IEnumerable<string> Wanted =>
        Enum.GetNames<eSoundClips>().Select(clip => $"AudioClips/{clip}").Concat(Enum.GetValues<eFranchiseType>()
            .Except([eFranchiseType.None]).Select(world => world.ToString()).Concat(Tunes).Select(tune => $"Music/{tune}"));

    public IEnumerable<string> Problems()
    {
        var present = content.PathsIn("", ".sound").ToList();
        return wanted.Except(present).Select(path => $"{path} is missing")
            .Concat(present.AsParallel().AsOrdered().SelectMany(ProblemsOf));
    }

    IEnumerable<string> ProblemsOf(string path)
    {
        try
        {
            return [.. SoundCheck.Problems(SoundRecipe.Parse(content.ReadText(path + ".sound")!))
                .Select(problem => $"{path}: {problem}")];
        }
        catch (RecipeException fault)
        {
            return [$"{path}.sound, line {fault.Line}: {fault.Message}"];
        }
    }
}
