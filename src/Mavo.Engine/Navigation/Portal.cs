namespace Mavo.Engine.Navigation;

/// <summary>The stretch of border through which one walks into the region <paramref name="To"/>.</summary>
internal readonly record struct Portal(int To, Vector3 Left, Vector3 Right);
