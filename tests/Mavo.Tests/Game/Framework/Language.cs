using System.Globalization;

namespace Mavo.Tests.Game;

/// <summary>Sets the machine's language until it is disposed.</summary>
internal sealed class Language : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public Language(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
