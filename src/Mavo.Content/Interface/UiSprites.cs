using System.Globalization;
using System.Xml.Linq;

namespace Mavo.Content.Interface;

/// <summary>
/// The drawings of the Sprites folder, by file name. The view box is the natural size, and data-slice="left top right
/// bottom" gives the borders. A drawing marked data-toned is made in green and comes in every tone, as "pill_red".
/// A soft one that is shown very large gives data-most-pixels, to spare the atlas.
/// </summary>
public static class UiSprites
{
    private const string Extension = ".svg";

    public static SpriteSheet Sheet { get; } =
        new(
            "Interface",
            typeof(UiSprites)
                .Assembly.GetManifestResourceNames()
                .Where(file => file.EndsWith(Extension))
                .Order(StringComparer.Ordinal)
                .SelectMany(Load)
                .Concat(Characters.Portraits.Sprites)
        );

    public static Sprite Get(string name) => Sheet.Get(name);

    public static Sprite Get(string name, Tone tone) => Get($"{name}_{tone.Name}");

    private static IEnumerable<Sprite> Load(string file)
    {
        using var reader = new StreamReader(typeof(UiSprites).Assembly.GetManifestResourceStream(file)!);
        var svg = reader.ReadToEnd();
        var root = XElement.Parse(svg);
        var name = file[..^Extension.Length];
        var size = Numbers(root, "viewBox") is [0, 0, var width, var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{file} needs a view box that starts at 0 0.");
        var border = Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;

        var mostPixels = Numbers(root, "data-most-pixels") is [var most] ? most : float.MaxValue;
        return root.Attribute("data-toned") is null
            ?
            [
                new Sprite(name, size)
                {
                    Svg = svg,
                    Border = border,
                    MostPixels = mostPixels,
                },
            ]
            : Tone.All.Select(tone => new Sprite($"{name}_{tone.Name}", size)
            {
                Svg = Repaint(svg, tone),
                Border = border,
            });
    }

    private static float[] Numbers(XElement root, string attribute) =>
        [
            .. root.Attribute(attribute)
                ?.Value.Split(' ')
                .Select(text => float.Parse(text, CultureInfo.InvariantCulture))
                ?? [],
        ];

    private static string Repaint(string svg, Tone tone) =>
        svg.Replace($"#{Tone.Green.Light:x6}", $"#{tone.Light:x6}")
            .Replace($"#{Tone.Green.Face:x6}", $"#{tone.Face:x6}")
            .Replace($"#{Tone.Green.Lip:x6}", $"#{tone.Lip:x6}");
}
