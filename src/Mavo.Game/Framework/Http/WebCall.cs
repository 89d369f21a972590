using System.Text;

namespace Mavo.Game.Framework;

/// <summary>One finished web request.</summary>
/// <param name="Status">The HTTP status; 0 if no answer came.</param>
/// <param name="Error">What went wrong; null on success.</param>
public sealed record WebCall(string Url, int Status, byte[] Body, string? Error)
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>A routine that sends a request in the background and hands over how it ended, on the main thread.</summary>
    internal static IEnumerator<Wait> Send(
        HttpMethod method,
        string url,
        HttpContent? content,
        Action<WebCall> finished
    )
    {
        var call = Task.Run(() => SendAsync(method, url, content));
        do
        {
            yield return Wait.NextFrame;
        } while (!call.IsCompleted);
        finished(call.Result);
    }

    private static async Task<WebCall> SendAsync(HttpMethod method, string url, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await Client.SendAsync(request);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync();
            return new(url, status, body, response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}");
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or TaskCanceledException
                        or UriFormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return new(url, 0, [], error.Message);
        }
    }
}
