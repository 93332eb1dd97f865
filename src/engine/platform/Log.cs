using System.IO;

namespace Engine.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The run's log, also kept in a file once <see cref="OpenFile"/> has been called.</summary>
public static class Log
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    const long LargestFile = 4 << 20;

    /// <summary>Lines kept from before the file is opened, so that what happened while opening the saves is in it.</summary>
    const int MostEarlyLines = 200;

    static readonly Queue<string> early = [];
    static StreamWriter? file;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);
    public static void Error(Exception error, object? source = null) => Error(source is null ? $"{error}" : $"{source}: {error}");

    /// <summary>Runs an action so that an error in it is logged and ends only that call.</summary>
    public static void Guard(Action? action, object? source = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Error(error, source);
        }
    }

    public static void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new(path) { AutoFlush = true };
            lock (early)
            {
                while (early.TryDequeue(out var line))
                    file.WriteLine(line);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Warning($"The log file cannot be written: {error.Message}");
        }
    }

    static void Keep(string line)
    {
        lock (early)
        {
            if (early.Count < MostEarlyLines)
                early.Enqueue(line);
        }
    }

    static void Write(LogLevel level, string text)
    {
        Written?.Invoke(level, text);
        var line = $"{Time.Real,9:F2} {level}: {text}";
        try
        {
            if (file is null)
                Keep(line);
            else if (file.BaseStream.Position < LargestFile)
                file.WriteLine(line);
        }
        catch (IOException)
        {
            file = null;
        }
    }
}
