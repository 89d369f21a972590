namespace Mavo.Engine.Interface;

/// <summary>Cuts everything inside the element to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
