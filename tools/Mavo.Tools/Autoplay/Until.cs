namespace Mavo.Tools.Autoplay;

/// <summary>One step of a tactic: steers for a frame, and is called again in the next until it answers true.</summary>
public delegate bool Until();
