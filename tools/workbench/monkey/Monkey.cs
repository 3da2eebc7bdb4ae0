/*
 * Drives the game with weighted random actions drawn from one seeded generator. The constructor
 * picks a starting save, listens to each write to the disk and launches; Play then draws an
 * action, notes it in the trail, waits a little and looks for trouble. The write handler only
 * records the first broken rule in broken, and Play throws it once the action is over. The order
 * of draws decides the whole run, so an added or moved draw changes what a seed does.
 */
namespace DadidiZudu.Workbench;

/// <summary>
/// Plays at random, the same way for the same seed, and throws when the game logs an error, breaks its save or traps it.
/// </summary>
public sealed class Monkey
{
    const int ActionsBetweenWaysBack = 120;

    static readonly string[] Typed =
        ["Tom", " ", "<sprite=26>", "😺👩‍👩‍👧", "ねこ", "น้ำ", "'; DROP TABLE prefs; --", new('W', 300), "{0}\n%s"];

    static readonly Save[] Starts =
    [
        Saves.Empty,
        Saves.AfterTutorial,
        Saves.AfterTutorial.WithMoney(5000, 400),
        Saves.Everything,
        Saves.Everything.Without("DailyRewardUsed").Without("DailyReward_SPAWNDATE").Without("ADANGEL").InRoom(0),
    ];

    readonly GameDriver game;
    readonly Random random;
    readonly Queue<string> trail = new();
    readonly (int Weight, Func<string> Act)[] actions;
    string? broken;
    bool coinsMoved;

    public Monkey(int seed)
    {
        (game, random) = (new GameDriver { Seed = seed }, new Random(seed));
        actions =
        [
            (560, TapAControl), (110, TapAnywhere), (70, Drag), (50, () => Did("escape", game.Escape())), (12, Type), (130, Wait),
            (35, JumpClock), (6, Minimise), (5, ChangeLanguage), (4, Relaunch), (3, ChangeFrameRate),
        ];

        // Seed 7 starts from Starts[2]. The handler below is attached before Launch, so writes
        // made while launching are compared with this save.
        var last = Starts[seed % Starts.Length];
        game.Disk.Written += now =>
        {
            // The first broken rule is kept, as later ones may only follow from it.
            broken ??= SaveRules.Broken(last, now).Concat(SaveRules.BrokenInOneStep(last, now, coinsMoved)).FirstOrDefault();
            (last, coinsMoved) = (now, false);
        };
        game.Launch(last);
    }

    public GameDriver Game => game;

    /// <summary>The last things that it did.</summary>
    public string Trail => string.Join("; ", trail);

    public void Play(int count)
    {
        for (var done = 1; done <= count; done++)
        {
            // The weights sum to 985. A draw of 600 less 560 leaves 40, and less 110 falls below
            // zero, so TapAnywhere is chosen.
            var draw = random.Next(actions.Sum(action => action.Weight));
            Note(actions.First(action => (draw -= action.Weight) < 0).Act());
            // The flag gathers over several actions until the next write to the disk clears it, so
            // coins moved some actions earlier still count for that write.
            coinsMoved |= Prefs.GetInt("gold") != game.Prefs.GetInt("gold");
            game.Wait(Pick([0, 0, 0.04f, 0.1f, 0.3f]));
            if (game.Stage.QuitRequested) Note(Did("quit", game.Quit().Relaunch()));
            if (done % ActionsBetweenWaysBack == 0) Note(Did("way back", new WayBack(game).Find()));
            if (broken is not null) throw new DriverException($"The save broke a rule: {broken}.");
            game.Logged.Clear();
            game.Sounds.Clear();
        }
    }

    string TapAControl()
    {
        var controls = game.Controls();
        // The stable sort below keeps this shuffled order within its two groups. Controls under an
        // ItemNode go last 29 times in 30, and the first control with a tap point is tapped.
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(controls));

        // A room holds a hundred things that only wiggle; left to chance they would get nearly every tap.
        foreach (var control in controls.OrderBy(control => control.GetAbove<ItemNode>() is not null && random.Next(30) > 0))
            if (game.TapPoint(control) is { } point) return Did($"tap {control.Parent?.Name}/{control.Name}", game.TapAt(point));
        return Wait();
    }

    string TapAnywhere() => Did("tap anywhere", game.TapAt(Anywhere()));

    string Drag() => Did("drag", game.Drag(Anywhere(), Anywhere(), Pick([0.05f, 0.2f, 0.6f])));

    string Type()
    {
        game.Device.Clipboard = Pick(Typed);
        return Did("type",
            game.Type(Pick(Typed)).PressKey(Pick([Key.Paste, Key.Backspace, Key.Enter, Key.Left, Key.Space, Key.A])));
    }

    string Wait() => Did("wait", game.Wait(Pick([0.2f, 0.5f, 1.5f])));

    string JumpClock()
    {
        // Three draws in five set the error back to zero, so a jump of 400 days does not last for
        // the rest of the run.
        game.Device.ClockError = TimeSpan.FromDays(Pick([0, 0, 0, -400, 400]));
        return Did("clock jump", game.Skip(Span()));
    }

    string Minimise() => Did("minimise", game.Minimise(Span()));

    string ChangeLanguage()
    {
        LanguageWizard.SetLanguage(Pick(LanguageWizard.supportedLanguages));
        return "language";
    }

    string Relaunch() => random.Next(2) == 0 ? Did("kill", game.Relaunch()) : Did("close", game.Quit().Relaunch());

    string ChangeFrameRate() => $"{1 / (game.FrameSeconds = 1f / Pick([15, 30, 50, 60]))} frames a second";

    TimeSpan Span() => TimeSpan.FromMinutes(Pick([0.2, 5, 45, 45, 60 * 25, 60 * 24 * 9]));

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// The driver is ignored. Passing it lets an action be one expression, since the play in the
    /// argument runs before the name is returned.
    /// </summary>
    static string Did(string what, GameDriver _) => what;

    void Note(string what)
    {
        trail.Enqueue(what);
        if (trail.Count > 14) trail.Dequeue();
    }
}
