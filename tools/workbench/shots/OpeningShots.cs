namespace DadidiZudu.Workbench;

/// <summary>Each window as it first opens after a launch, before anything has turned it.</summary>
sealed class OpeningShots : IShotList
{
    public IEnumerable<Shot> Shots => Opener.All.Select(opener => new Shot(NameOf(opener), game => opener.FirstOpeningIn(game)));

    static string NameOf(Opener opener) =>
        "Opening" + string.Concat(opener.Name.Split([' ', ':', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
