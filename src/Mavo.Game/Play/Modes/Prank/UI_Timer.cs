namespace Dovik;

/// <summary>The prank's countdown.</summary>
public sealed class UI_Timer : ModeTimer<UI_Timer>;
