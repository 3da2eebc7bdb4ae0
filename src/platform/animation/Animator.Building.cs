namespace DadidiZudu.Platform;

public sealed partial class Animator
{
    readonly OrderedDictionary<string, StateEntry> states = [];
    readonly List<Rule> rules = [];
    readonly List<(string Parameter, Clip Clip)> blends = [];

    /// <summary>An animator that only plays this clip whenever it is shown.</summary>
    public static Animator Playing(Clip clip) => new Animator().State("Play", clip);

    /// <param name="then">The state that follows when the clip ends.</param>
    /// <param name="onExit">Runs when the state is left for another.</param>
    public Animator State(string name, Clip clip, string? then = null, Action? onExit = null)
    {
        states.Add(name, new(name, clip, then, onExit));
        return this;
    }

    /// <summary>The trigger leads to a state, from any state unless one is named. It stays set until it is used.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, float fade = 0)
    {
        rules.Add(new(from, to, fade, trigger, null));
        return this;
    }

    public Animator When(Func<Animator, bool> condition, string to, string? from = null, float fade = 0)
    {
        rules.Add(new(from, to, fade, null, () => condition(this)));
        return this;
    }

    /// <summary>Lays a clip over whatever state plays, as strongly as the float parameter says.</summary>
    public Animator Blend(string parameter, Clip clip)
    {
        blends.Add((parameter, clip));
        return this;
    }

    sealed record StateEntry(string Name, Clip Clip, string? Next, Action? Exited);

    sealed record Rule(string? From, string To, float Fade, string? Trigger, Func<bool>? Condition);
}
