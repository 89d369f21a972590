namespace Dovik;

/// <summary>The prank's intro panel.</summary>
public sealed class UI_Tutorial : ModeIntro<UI_Tutorial, UI_Timer>;
