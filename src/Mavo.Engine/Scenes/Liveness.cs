using System.Diagnostics.CodeAnalysis;

namespace Mavo.Engine.Scenes;

/// <summary>The one test for "still there": false for nothing and for what has been destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component?.Entity.Exists() == true;
}
