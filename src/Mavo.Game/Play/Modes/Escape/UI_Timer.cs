namespace Brenn;

public sealed class UI_Timer : ModeTimer<UI_Timer>;
