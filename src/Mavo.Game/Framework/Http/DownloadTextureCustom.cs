namespace Mavo.Game.Framework;

/// <summary>Fetches pictures from the web.</summary>
public sealed class DownloadTextureCustom : Component
{
    /// <summary>A routine for the caller to start. If no picture comes, the callback gets one clear pixel.</summary>
    public static IEnumerator<Wait> Download(string url, Action<RasterImage>? callback) =>
        WebCall.Send(HttpMethod.Get, url, null, call => callback?.Invoke(PictureOf(call)));

    private static RasterImage PictureOf(WebCall call)
    {
        if (call.Error is null && Runtime.Options.DecodeImage?.Invoke(call.Body) is { } picture)
            return picture;
        Log.Warning($"A picture was not downloaded: {call.Error ?? "the answer cannot be decoded"}");
        return new(1, 1, [0, 0, 0, 0]);
    }
}
