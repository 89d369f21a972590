/*
 * Ties the shared ModeIntro to the escape's own UI_Timer.
 */
namespace Brenn;

public sealed class UI_Tutorial : ModeIntro<UI_Tutorial, UI_Timer>;
