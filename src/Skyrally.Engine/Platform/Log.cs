namespace Skyrally.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception ended a callback. The game goes on, but a test or playtest fails.</summary>
    Fault,
}

/// <summary>Plain messages for whoever listens: the log file in the game, a list in a test.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public void Fault(Exception fault, object source) => Written?.Invoke(LogLevel.Fault, $"Fault in {source}: {fault}");

    /// <summary>Runs a callback so that a fault in it is logged and ends nothing else.</summary>
    public void Guard(Action callback, object source) => Guard(static call => call(), callback, source);

    /// <inheritdoc cref="Guard(Action, object)"/>
    public void Guard<T>(Action<T> callback, T argument, object source)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Fault(fault, source);
        }
    }
}
