namespace DadidiZudu.Platform;

/// <summary>Calls into the game so that one fault does not end the frame.</summary>
static class Guard
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault)
        {
            Log.Error(fault.ToString());
        }
    }

    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Run(handler, static call => call());
    }
}
