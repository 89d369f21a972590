namespace Mavo.Tools.Soak;

/// <summary>Something that must never happen has.</summary>
public sealed class SoakException(string message) : Exception(message);
