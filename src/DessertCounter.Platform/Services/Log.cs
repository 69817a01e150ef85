namespace DessertCounter.Platform.Services;

/// <summary>An error is something the player should hear of; the rest is for developers.</summary>
public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

public sealed class Log
{
    public History<LogLine> Lines { get; } = new();

    public void Info(string text) => Lines.Add(new LogLine(LogLevel.Info, text));

    public void Warning(string text) => Lines.Add(new LogLine(LogLevel.Warning, text));

    public void Error(string text) => Lines.Add(new LogLine(LogLevel.Error, text));
}
