namespace Mavo.Engine.Animation;

/// <summary>The kinds of value that steer an animator.</summary>
public enum ParameterKind
{
    Trigger,
    Bool,
    Float,
}
