namespace Mavo.Engine.Synthesis;

/// <summary>Makes one note, held for so many seconds; it may ring on for longer. A drum ignores both.</summary>
public delegate Signal Instrument(float hz, float seconds);
