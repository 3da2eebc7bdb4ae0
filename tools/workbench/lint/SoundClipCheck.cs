namespace DadidiZudu.Workbench;

/// <summary>Every clip that the game can name exists, and every recipe renders to a sound that is fit to be played.</summary>
sealed class SoundClipCheck : ILintCheck
{
    static ContentFolder Content => GameDriver.Content;

    public IEnumerable<string> Problems()
    {
        var present = Content.PathsIn("", ".sound").ToList();
        var wanted = Enum.GetNames<eSoundClips>().Select(clip => $"AudioClips/{clip}")
            .Concat(Enum.GetValues<eFranchiseType>().Except([eFranchiseType.None]).Select(world => $"Music/{world}"));
        return wanted.Except(present).Select(path => $"{path} is missing")
            .Concat(present.AsParallel().AsOrdered().SelectMany(ProblemsOf));
    }

    static IEnumerable<string> ProblemsOf(string path)
    {
        try
        {
            return [.. SoundCheck.Problems(SoundRecipe.Parse(Content.ReadText(path + ".sound")!))
                .Select(problem => $"{path}: {problem}")];
        }
        catch (RecipeException fault)
        {
            return [$"{path}.sound, line {fault.Line}: {fault.Message}"];
        }
    }
}
