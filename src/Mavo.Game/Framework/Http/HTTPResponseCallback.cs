namespace MavoGame;

/// <summary>What a request hands to its callback.</summary>
public sealed class HTTPResponseCallback(WebCall call)
{
    public readonly WebCall data = call;

    /// <summary>The body of the answer, whatever its status; empty if none came.</summary>
    public string text => data.Text;
}
