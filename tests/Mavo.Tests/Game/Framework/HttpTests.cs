/*
 * Runs the HTTP client against a real listener on the loopback address, and checks sign-in on the
 * same rig. Serve answers on a pool thread by echoing method, raw URL and body, so a test can read
 * what went over the wire in the text it gets back. Outcome steps the game on the test's thread
 * until the client calls back, and fails unless exactly one answer arrives. The listener must be
 * started before the first request, which the constructor sees to.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mavo.Desktop.Rendering;
using SkiaSharp;

namespace Mavo.Tests.Game;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// The values hold characters with a meaning of their own in a query (&amp;, =, +), one outside
    /// ASCII and one that needs no escape.
    /// </summary>
    private static readonly Dictionary<string, string> Fields = HTTPData.CreateData(["a b", "n"], ["1&x=2+é", "~"]);

    private readonly GameRig _game = new();
    private readonly HttpListener _server = new();
    private readonly string _url = UnusedUrl();

    public HttpTests()
    {
        _server.Prefixes.Add(_url);
        _server.Start();
        // The loop runs beside the test. Closing the listener in Dispose makes the pending wait
        // for a request fail, which ends the loop; the task is discarded, so no test sees that.
        _ = Task.Run(Serve);
    }

    private static HTTPClientMain Client => HTTPClientMain.Instance;

    public void Dispose() => _server.Close();

    [Fact]
    public void FieldsArriveEncodedInTheQueryOrTheForm()
    {
        // The echo puts a space before the body, so a GET ends in one. A blank in a name becomes
        // %20 in the query but + in the form below.
        Assert.Equal("GET /?a%20b=1%26x%3D2%2B%C3%A9&n=~ ", Answer(done => Client.GETFullUrl(_url, Fields, done)).text);
        Assert.Equal("POST / a+b=1%26x%3D2%2B%C3%A9&n=~", Answer(done => Client.POSTFullUrl(_url, Fields, done)).text);
        Assert.Equal("POST / ", Answer(done => Client.POST(_url, null, done)).text);
        // A name without a value is left out, which leaves only the question mark.
        Assert.Equal("?", HTTPData.GenerateURL(HTTPData.CreateData(["a"], [])));
        Assert.Throws<ArgumentException>(() => HTTPData.CreateData(["a", "a"], ["1", "2"]));
    }

    [Fact]
    public void AFailedRequestCallsBackToo()
    {
        var missing = Answer(done => Client.GETFullUrl(_url + "missing", done));
        // An error status still delivers the body that came with it.
        Assert.Equal((404, "GET /missing "), (missing.data.Status, missing.text));
        Assert.NotNull(missing.data.Error);
        // Four ways to get no response at all: nobody listening, no valid address, no host, and a
        // scheme other than HTTP. Each gives status 0 and empty text, with Error set.
        foreach (var url in new[] { UnusedUrl(), "no address", "http://", "file:///secret" })
        {
            var failed = Answer(done => Client.GETFullUrl(url, done));
            Assert.Equal((0, ""), (failed.data.Status, failed.text));
            Assert.NotNull(failed.data.Error);
        }
    }

    /// <summary>
    /// A good response that is no picture and a 404 give the same result: one pixel wide, with a
    /// first byte of 0.
    /// </summary>
    [Theory]
    [InlineData("picture", 3, 255)]
    [InlineData("text", 1, 0)]
    [InlineData("missing", 1, 0)]
    public void ADownloadGivesThePictureOrABlank(string path, int width, byte red)
    {
        Runtime.Start(Runtime.Options with { DecodeImage = ImageDecoder.Decode });
        var picture = Outcome<RasterImage>(done =>
            Client.StartRoutine(DownloadTextureCustom.Download(_url + path, done))
        );
        Assert.Equal((width, red), (picture.Width, picture.Rgba[0]));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void SigningInCallsBackOnlyOnSuccess(bool fails, int expected)
    {
        StandIns.Current.GameServices.Fails = fails;
        var calls = 0;
        GPSManager.Instance.Authenticate(() => calls++);
        // The failing row expects silence, so the game runs on for two seconds to give a late
        // callback its chance.
        _game.Wait(2);
        Assert.Equal(expected, calls);
    }

    private HTTPResponseCallback Answer(Action<Action<HTTPResponseCallback>> send) => Outcome(send);

    /// <summary>
    /// Network time is real time, so the game is stepped in a spin until an answer is there or a
    /// minute is over. On a timeout the list stays empty and Assert.Single reports it.
    /// </summary>
    private T Outcome<T>(Action<Action<T>> send)
    {
        List<T> answers = [];
        send(answers.Add);
        SpinWait.SpinUntil(
            () =>
            {
                _game.Step();
                return answers.Count > 0;
            },
            TimeSpan.FromMinutes(1)
        );
        // One more step lets a second callback show up, which Assert.Single would then reject.
        _game.Step();
        return Assert.Single(answers);
    }

    /// <summary>Answers with the request itself, or with a picture.</summary>
    private async Task Serve()
    {
        while (_server.IsListening)
        {
            var call = await _server.GetContextAsync();
            var (request, response) = (call.Request, call.Response);
            var echo =
                $"{request.HttpMethod} {request.RawUrl} {await new StreamReader(request.InputStream).ReadToEndAsync()}";
            // The 404 is sent with the echo as its body, which the test of failed requests relies
            // on.
            response.StatusCode = request.RawUrl == "/missing" ? 404 : 200;
            response.Close(request.RawUrl == "/picture" ? RedPicture() : Encoding.UTF8.GetBytes(echo), willBlock: true);
        }
    }

    private static byte[] RedPicture()
    {
        // A width of 3 cannot be confused with the one-pixel blank, and PNG is lossless, so red
        // comes back as exactly 255.
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static string UnusedUrl()
    {
        // Port 0 makes the system pick a free port. The address is known only after Start and must
        // be read before the probe is disposed; disposal then frees the port, either for the
        // listener or to stay closed for a refused connection. The closing slash is required in a
        // listener prefix.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }
}
