/*
 * The public methods differ only in how they build the address or body; all end in the private
 * Send, which runs WebCall.Send as a routine of this component and wraps the finished call for the
 * callback.
 */
namespace MavoGame;

/// <summary>Web requests. Each calls back once, on a later frame, whether it succeeded or not.</summary>
public sealed class HTTPClientMain : SingletonGame<HTTPClientMain>
{
    /// <summary>
    /// The query brings its own question mark, so the address must not have one yet: a=1 and b=2
    /// append "?a=1&amp;b=2".
    /// </summary>
    public void GET(string urlPost, Dictionary<string, string> data, Action<HTTPResponseCallback>? callback) =>
        GETFullUrl(urlPost + HTTPData.GenerateURL(data), callback);

    public void GETFullUrl(string urlPost, Action<HTTPResponseCallback>? callback) =>
        Send(HttpMethod.Get, urlPost, null, callback);

    public void GETFullUrl(string urlPost, Dictionary<string, string> data, Action<HTTPResponseCallback>? callback) =>
        GET(urlPost, data, callback);

    /// <summary>
    /// Null data is sent as an empty form.
    /// </summary>
    public void POST(string urlPost, Dictionary<string, string>? data, Action<HTTPResponseCallback>? callback) =>
        Send(HttpMethod.Post, urlPost, new FormUrlEncodedContent(data ?? []), callback);

    public void POSTFullUrl(string urlPost, Dictionary<string, string>? data, Action<HTTPResponseCallback>? callback) =>
        POST(urlPost, data, callback);

    private void Send(HttpMethod method, string url, HttpContent? content, Action<HTTPResponseCallback>? callback) =>
        StartRoutine(WebCall.Send(method, url, content, call => callback?.Invoke(new(call))));
}
