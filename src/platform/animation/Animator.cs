/*
 * Showing the node lists the animator on the stage and enters a state; from then on AdvanceAll
 * steps it while it is live. A step tries the rules, moves the clocks, raises the clip's events,
 * follows on to the next state if the clip has ended, and poses last. The clips share channels,
 * which are reset, filled by the state, topped up by the blends, cross-faded and then applied.
 */
namespace DadidiZudu.Platform;

/// <summary>
/// An animation state machine. It starts in its first state each time it is shown, with its triggers cleared.
/// What one of its clips animates goes back to rest in the states that leave it alone.
/// </summary>
public sealed partial class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<(object, Property), Channel> channels = [];
    readonly Dictionary<Clip, Channel[]> bound = [];
    StateEntry? current;
    double time, blendTime, eventsDoneUpTo;
    float fade, fadeLeft;
    bool listed;

    public float Speed { get; set; } = 1;
    public string? CurrentState => current?.Name;

    /// <summary>How far the current state has played; 1 is the end of its clip.</summary>
    public float NormalizedTime => current is { Clip.Seconds: > 0 } ? (float)(time / current.Clip.Seconds) : 1;

    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public void SetFloat(string name, float value) => parameters[name] = value;
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);
    public void SetInt(string name, int value) => SetFloat(name, value);
    public int GetInt(string name) => (int)GetFloat(name);
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);
    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Jumps to a state, with no fade.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(state, 0, normalizedTime);

    protected internal override void OnEnable()
    {
        // After a hide and a show within one frame it is still listed; a second entry would
        // advance it twice a frame.
        if (!listed) Stage.Current.Animators.Add(this);
        listed = true;
        if (current is null && states.Count > 0) Play(states.GetAt(0).Key);
        Pose();
    }

    protected internal override void OnDisable()
    {
        // Only the component was switched off while its node still shows: state and triggers are
        // kept, and OnEnable resumes from them.
        if (Node.ActiveInTree) return;
        current = null;
        triggers.Clear();
    }

    internal static void AdvanceAll(List<Animator> animators)
    {
        // Goes by index because an event may show another animator, which adds to this list.
        for (var i = 0; i < animators.Count; i++)
            if (animators[i].IsLive) Guard.Run(animators[i], static animator => animator.Advance());
        // Also clears the flag of those dropped, so that their next OnEnable lists them again.
        animators.RemoveAll(static animator => !(animator.listed = animator.IsLive));
    }

    void Advance()
    {
        foreach (var rule in rules)
        {
            // From is tested first, because Applies uses up the trigger. The first rule that
            // applies wins, in the order of adding.
            if ((rule.From ?? CurrentState) != CurrentState || !Applies(rule)) continue;
            Enter(rule.To, rule.Fade);
            break;
        }

        var seconds = Clock.Delta * Speed;
        time += seconds;
        blendTime += seconds;
        fadeLeft = Math.Max(0, fadeLeft - seconds);
        if (current is { } state && RaiseEvents(state) && !state.Clip.Loops
            && time >= state.Clip.Seconds && state.Next is not null)
            Enter(state.Next, 0);
        if (IsLive) Pose();
    }

    /// <summary>
    /// A condition that keeps holding would restart its own state every frame, so it is ignored
    /// there; a trigger may restart it.
    /// </summary>
    bool Applies(Rule rule) =>
        rule.Trigger is null ? rule.To != CurrentState && rule.Condition!() : triggers.Remove(rule.Trigger);

    void Enter(string name, float fadeSeconds, float normalizedTime = 0)
    {
        var left = current;
        current = states.TryGetValue(name, out var state)
            ? state
            : throw new InvalidOperationException($"{Node} has no state {name}.");
        time = normalizedTime * state.Clip.Seconds;
        // A hair back, so that an event at exactly the starting time is still due.
        eventsDoneUpTo = time - 1e-6;
        fade = fadeLeft = fadeSeconds;
        // Posed already holds the mix of a running fade, so a fade broken off halfway leads on
        // without a jump.
        foreach (var channel in channels.Values) channel.FadingFrom = channel.Posed;
        left?.Exited?.Invoke();
    }

    /// <returns>False when an event has moved the animator out of that state.</returns>
    bool RaiseEvents(StateEntry state)
    {
        var (from, to, clip) = (eventsDoneUpTo, time, state.Clip);
        eventsDoneUpTo = to;
        foreach (var (at, action) in clip.Events)
        {
            // The latest time up to now at which a looping event fell due: in a 2 second clip, an
            // event at 0.5 with the clock at 4.6 gives 0.5 + 2 * 2 = 4.5. A frame longer than the
            // clip raises it once.
            var due = clip.Loops ? at + Math.Floor((to - at) / clip.Seconds) * clip.Seconds : at;
            if (due > from && due <= to) action();
            // The time is compared too, as an event may restart the same state.
            if (current != state || time != to) return false;
        }

        return true;
    }

    void Pose()
    {
        // Every clip is bound by the first pose, before the animator moves anything, since a
        // channel takes its target's rest values when it is made.
        foreach (var state in states) Bind(state.Value.Clip);
        foreach (var (_, clip) in blends) Bind(clip);
        foreach (var channel in channels.Values) (channel.Posed, channel.Added) = (channel.Neutral, 0);

        if (current?.Clip is { } playing)
            for (var i = 0; i < playing.Tracks.Count; i++)
                bound[playing][i].Posed = playing.Tracks[i].Curve.Evaluate(playing.Wrap(time));

        foreach (var (parameter, clip) in blends)
        {
            var weight = GetFloat(parameter);
            for (var i = 0; weight != 0 && i < clip.Tracks.Count; i++)
            {
                var channel = bound[clip][i];
                // Only the distance from neutral is added: a scale of 1.2 at weight 0.5 adds 0.1.
                channel.Added += weight * (clip.Tracks[i].Curve.Evaluate(clip.Wrap(blendTime)) - channel.Neutral);
            }
        }

        foreach (var channel in channels.Values)
        {
            if (fadeLeft > 0) channel.Posed = float.Lerp(channel.Posed, channel.FadingFrom, Ease.InOut(fadeLeft / fade));
            channel.Apply();
        }
    }

    void Bind(Clip clip)
    {
        if (!bound.ContainsKey(clip)) bound[clip] = [.. clip.Tracks.Select(ChannelOf)];
    }

    Channel ChannelOf(Clip.Track track)
    {
        var key = (track.Target, track.Property);
        return channels.TryGetValue(key, out var channel) ? channel : channels[key] = new(track.Target, track.Property);
    }
}
