namespace DadidiZudu.Workbench;

/// <summary>Every clip that the game can name exists, and every recipe renders to a sound that is fit to be played.</summary>
public sealed class SoundClipCheck(ContentFolder content, IEnumerable<string> wanted) : ILintCheck
{
    // The tunes that the game loads by name, beside one for each world.
    static readonly string[] Tunes = ["Music/Splash", "Music/IntroVideo", "Music/MainLoop", "Music/Shed", "Music/Intro",
        "RoomPuzzles/Dance", "RoomPuzzles/Visit"];

    static readonly string[] Worlds =
        [.. Enum.GetValues<eFranchiseType>().Except([eFranchiseType.None]).Select(world => $"Music/{world}")];

    const int WorldTuneBars = 16, WorldTuneStaves = 3;

    public SoundClipCheck() : this(GameDriver.Content, Wanted) { }

    /// <summary>The resource path of every clip that the game asks for.</summary>
    static IEnumerable<string> Wanted =>
        Enum.GetNames<eSoundClips>().Select(clip => $"AudioClips/{clip}").Concat(Worlds).Concat(Tunes);

    // A payout's coins, five of each; copies of one clip that start together follow each other by 10 ms in the mixer.
    static readonly string[] Coins = ["AudioClips/Coin_1", "AudioClips/Coin_2", "AudioClips/Coin_3", "AudioClips/Coin_get"];
    const int CoinsOfEach = 5, CoinGap = SoundRecipe.SampleRate / 100;
    const float MusicVolume = 0.7f;

    public IEnumerable<string> Problems()
    {
        var present = content.PathsIn("", ".sound").ToList();
        return wanted.Except(present).Select(path => $"{path} is missing")
            .Concat(present.AsParallel().AsOrdered().SelectMany(ProblemsOf))
            .Concat(CoinsOverMusic(present));
    }

    /// <summary>Twenty coins at once over the loudest moment of each tune still leave room below full scale.</summary>
    IEnumerable<string> CoinsOverMusic(List<string> present)
    {
        // A coin that is missing or malformed has its own problem already.
        var rendered = Coins.Intersect(present).Select(Render).OfType<float[]>().ToList();
        if (rendered.Count < Coins.Length) yield break;
        var length = rendered.Max(coin => coin.Length) + CoinsOfEach * CoinGap;
        var tunes = present.Where(path => path.StartsWith("Music/", StringComparison.Ordinal)).ToList();
        foreach (var (tune, music) in tunes.Zip(tunes.AsParallel().AsOrdered().Select(Render)))
        {
            if (music is null) continue;
            var loudest = Enumerable.Range(0, music.Length).MaxBy(i => Math.Abs(music[i]));
            var start = Math.Max(0, Math.Min(loudest - length / 2, music.Length - length));
            var mix = new float[length];
            for (var i = 0; i < length; i++) mix[i] = music[(start + i) % music.Length] * MusicVolume;
            foreach (var coin in rendered)
                for (var copy = 0; copy < CoinsOfEach; copy++)
                    for (var i = 0; i < coin.Length; i++) mix[copy * CoinGap + i] += coin[i];
            if (mix.Max(Math.Abs) is var peak and >= 1)
                yield return FormattableString.Invariant($"{tune}: twenty coins over it reach {peak:0.00}");
        }
    }

    /// <summary>A world's tune is long enough to be left on, and has a melody, a harmony and a bass at the least.</summary>
    static IEnumerable<string> WorldTuneProblems(string path, SoundRecipe recipe)
    {
        if (!Worlds.Contains(path)) yield break;
        if (recipe.Bars < WorldTuneBars)
            yield return $"has {recipe.Bars} bars, and a world's tune needs {WorldTuneBars}";
        if (recipe.Staves < WorldTuneStaves)
            yield return $"has {recipe.Staves} staves, and a world's tune needs {WorldTuneStaves}";
        if (!recipe.Loops) yield return "does not loop, and a world's tune must";
    }

    float[]? Render(string path)
    {
        try
        {
            return SoundRecipe.Parse(content.ReadText(path + ".sound")!).Render();
        }
        catch (RecipeException)
        {
            return null;
        }
    }

    IEnumerable<string> ProblemsOf(string path)
    {
        try
        {
            var recipe = SoundRecipe.Parse(content.ReadText(path + ".sound")!);
            return [.. SoundCheck.Problems(recipe).Concat(WorldTuneProblems(path, recipe))
                .Select(problem => $"{path}: {problem}")];
        }
        catch (RecipeException fault)
        {
            return [$"{path}.sound, line {fault.Line}: {fault.Message}"];
        }
    }
}
