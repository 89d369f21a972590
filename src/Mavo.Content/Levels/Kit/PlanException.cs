namespace Mavo.Content.Levels;

/// <summary>A floor plan that cannot be built, or that lacks what is asked of it.</summary>
public sealed class PlanException(string plan, string problem) : Exception($"Plan \"{plan}\": {problem}");
