/*
 * Keeps a per-run registry in which templates and texts have separate dictionaries, so one path
 * can name one of each. Registering a path again replaces its entry.
 */
namespace Mavo.Engine.Scenes;

/// <summary>Templates and texts by path.</summary>
public static class Resources
{
    public static void Register(string path, Template template) => PerRun<State>.Value.Templates[path] = template;

    public static void Register(string path, string text) => PerRun<State>.Value.Texts[path] = text;

    public static Template? FindTemplate(string path) => PerRun<State>.Value.Templates.GetValueOrDefault(path);

    /// <summary>
    /// Null when nothing is registered, which RequireText turns into an exception; a registered
    /// empty text passes.
    /// </summary>
    public static string? FindText(string path) => PerRun<State>.Value.Texts.GetValueOrDefault(path);

    /// <summary>The text that the content must have registered.</summary>
    public static string RequireText(string path) =>
        FindText(path) ?? throw new InvalidOperationException($"There is no text at \"{path}\"");

    private sealed class State
    {
        public readonly Dictionary<string, Template> Templates = [];
        public readonly Dictionary<string, string> Texts = [];
    }
}
