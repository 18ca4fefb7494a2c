namespace Duskhold.Engine;

/// <summary>The diagnostic log. Whoever hosts the engine decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped a callback of <paramref name="source"/>.</summary>
    public static void Fault(object? source, Exception exception) => Error($"{source}: {exception}");

    /// <summary>Runs a callback; if it throws, that is logged as an error and the frame goes on.</summary>
    public static void Guard(object? source, Action? callback) =>
        Guard(source, callback, static call => call?.Invoke());

    /// <summary>The same without a closure, for hot paths.</summary>
    public static void Guard<T>(object? source, T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(source, exception);
        }
    }
}
