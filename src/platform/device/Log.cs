namespace DadidiZudu.Platform;

public enum LogLevel { Info, Warning, Error, Analytics }

/// <summary>The developer log. The host decides where its lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string line) => Sink?.Invoke(LogLevel.Info, line);
    public static void Warning(string line) => Sink?.Invoke(LogLevel.Warning, line);
    public static void Error(string line) => Sink?.Invoke(LogLevel.Error, line);
}

/// <summary>Named events. They are lines in the local log; nothing leaves the machine.</summary>
public static class Analytics
{
    public static void Send(string name, params (string Name, object Value)[] parameters) =>
        Log.Sink?.Invoke(LogLevel.Analytics, string.Join(' ', [name, .. parameters.Select(p => $"{p.Name}={p.Value}")]));
}
