namespace DadidiZudu.Platform;

/// <summary>Work that goes on off the main thread. A routine waits for it, and so hears of its end on the main thread.</summary>
public sealed class Job<T>(Task<T?> task) where T : class
{
    public bool IsDone => task.IsCompleted;
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null until the job is done, and when it has failed.</summary>
    public T? Result => task.IsCompletedSuccessfully ? task.Result : null;

    /// <summary>Why a job that is done has no result.</summary>
    public string Error => task.Exception?.InnerException?.Message ?? "The data is unreadable.";
}

public static class Job
{
    /// <param name="work">It must not touch the stage.</param>
    public static Job<T> Start<T>(Func<T?> work) where T : class => new(Task.Run(work));
}
