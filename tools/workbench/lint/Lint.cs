namespace DadidiZudu.Workbench;

/// <summary>One kind of check of the content. Each problem is a line that says where it is.</summary>
public interface ILintCheck
{
    IEnumerable<string> Problems();
}

public static class Lint
{
    public static int Run(string? only)
    {
        var (passed, failed) = (0, 0);
        foreach (var check in Found.All<ILintCheck>().Where(check => check.GetType().Name.Matches(only)))
        {
            var problems = ProblemsOf(check);
            Console.WriteLine($"{check.GetType().Name}: {(problems.Count == 0 ? "ok" : $"{problems.Count} problems")}");
            foreach (var problem in problems) Console.WriteLine($"  {problem}");
            _ = problems.Count == 0 ? passed++ : failed++;
        }

        Console.WriteLine($"Lint checks that hold: {passed}; that do not: {failed}");
        return Math.Min(failed, 1);
    }

    /// <summary>What the check finds in that content, or else in the game's own.</summary>
    public static List<string> ProblemsOf(ILintCheck check, ContentFolder? content = null)
    {
        try
        {
            var game = new GameDriver { Folder = content ?? GameDriver.Content }.Open(() => new("Empty"));
            var problems = check.Problems().Distinct().ToList();
            game.Checked();
            return problems;
        }
        catch (DriverException fault)
        {
            return [fault.Message];
        }
    }
}
