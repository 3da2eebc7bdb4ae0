using System.Reflection;

namespace DadidiZudu.Platform;

/// <summary>The live components that want regular calls, in the order they came alive.</summary>
sealed class Roster
{
    static readonly string[] Calls =
        [nameof(Component.OnFirstFrame), nameof(Component.OnStep), nameof(Component.OnFrame), nameof(Component.OnLateFrame)];

    static readonly Dictionary<Type, bool> WantsCalls = [];

    readonly List<Component> listed = [];

    public void Enlist(Component component)
    {
        if (component.Listed || !Wants(component.GetType())) return;
        component.Listed = true;
        listed.Add(component);
    }

    /// <summary>Gives the newcomers their first frame, then calls everyone who has had it.</summary>
    public void Call(Action<Component> call)
    {
        StartNewcomers(lastOnesToo: false);
        StartNewcomers(lastOnesToo: true);
        for (var i = 0; i < listed.Count; i++)
            if (listed[i] is { IsLive: true, Started: true } component) Guard.Run(component, call);
    }

    public void DropIdle() => listed.RemoveAll(static component => !(component.Listed = component.IsLive));

    void StartNewcomers(bool lastOnesToo)
    {
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is not { IsLive: true, Started: false } newcomer || (newcomer.StartsLast && !lastOnesToo)) continue;
            newcomer.Started = true;
            Guard.Run(newcomer, static c => c.OnFirstFrame());
        }
    }

    // The lookup is apart from the reflection, whose lambda would otherwise cost an object at every call.
    static bool Wants(Type type) => WantsCalls.TryGetValue(type, out var wants) ? wants : WantsCalls[type] = Overrides(type);

    static bool Overrides(Type type) => Calls.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
