namespace Mavo.Engine.Interface;

/// <summary>One character of a label, with the colour that markup gave it, if any.</summary>
public readonly record struct Letter(int Code, Color? Color);
