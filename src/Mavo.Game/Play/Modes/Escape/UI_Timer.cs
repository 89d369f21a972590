namespace Brenn;

/// <summary>The escape's countdown.</summary>
public sealed class UI_Timer : ModeTimer<UI_Timer>;
