namespace Mavo.Engine.Storage;

/// <summary>Tells the disk's troubles, which the game lives with, from its own mistakes.</summary>
internal static class Disk
{
    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
