namespace Mavo.Engine;

/// <summary>Keeps an exception in one piece of game code from ending the frame.</summary>
internal static class Guard
{
    /// <summary>Calls <paramref name="action"/> and tells whether it returned normally.</summary>
    public static bool Run<T>(Entity? owner, Action<T> action, T argument)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception) when (!Runtime.Options.IsStrict)
        {
            Log.Fault(owner, exception.ToString());
            return false;
        }
    }
}
