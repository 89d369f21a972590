using System.Text.RegularExpressions;

namespace Mavo.Tools;

/// <summary>The FILTER argument of the commands: a regular expression, looked for anywhere in a name.</summary>
internal static class Filter
{
    /// <summary>Returns those that match; if none do, says which names there are.</summary>
    public static List<T> Choose<T>(List<T> all, Func<T, string> nameOf, string? filter)
    {
        var chosen = all.FindAll(item => Regex.IsMatch(nameOf(item), filter ?? "", RegexOptions.IgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"Nothing matches \"{filter}\". There are: {string.Join(", ", all.Select(nameOf))}"
            );
        }
        return chosen;
    }
}
