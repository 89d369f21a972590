namespace Mavo.Engine.Audio;

/// <summary>How the mixer plays one sound just now; the gain is left and right.</summary>
public readonly record struct VoiceSettings(Vector2 Gain, bool Loops = false, bool IsHeld = false);
