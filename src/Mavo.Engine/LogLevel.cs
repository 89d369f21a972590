namespace Mavo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
