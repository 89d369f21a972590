/*
 * Checks PopupBase, its opening and closing styles and its guard against stray clicks, and the
 * PopupConfirm dialog built on top of it. The constructor sets up one screen with a backdrop, a
 * panel and a popup that drives both; tests then change the popup's style and step the game. Shown
 * and Openness reduce the visible state to values that can be compared across styles. AddConfirm
 * adds the dialog's labels and buttons to that same panel.
 */
namespace Mavo.Tests.Game;

public sealed class PopupTests
{
    private const float Seconds = 0.3f;
    private const float Opaque = 0.8f;

    private readonly GameRig _game = new();
    private readonly Entity _screen = new Entity("Screen").With(new Canvas());
    private readonly Entity _backdrop;
    private readonly Entity _panel;
    private readonly PopupBase _popup;

    public PopupTests()
    {
        _backdrop = _screen.Block("Backdrop", size: 2000);
        _panel = _screen.Block("Panel", size: 500);
        // Both start inactive, so whatever becomes active later was activated by the popup.
        _backdrop.IsActive = _panel.IsActive = false;
        _popup = _screen.Add(
            new PopupBase
            {
                PanelMain = _panel,
                Fade = _backdrop,
                FadeValue = Opaque,
                Time = Seconds,
                CurveShow = Ease.InQuad,
                CurveHide = Ease.Linear,
            }
        );
        _game.Open(() => _screen);
    }

    public static TheoryData<PopupTweenType> Styles => [.. Enum.GetValues<PopupTweenType>()];

    private (bool IsShow, bool Panel, bool Backdrop) Shown => (_popup.IsShow, _panel.IsActive, _backdrop.IsActive);

    /// <summary>
    /// Progress of the panel from 0 (closed) to 1 (open), whatever the style moves. Opacity ends at
    /// Opaque and is divided by it to fit the same range.
    /// </summary>
    private float Openness =>
        _popup.TweenType switch
        {
            PopupTweenType.Scale => _panel.LocalScale.X,
            PopupTweenType.Position => _panel.LocalPosition.X,
            _ => _panel.Require<Image>().Opacity / Opaque,
        };

    /// <summary>
    /// In the Scale and Position styles the backdrop fades evenly and takes two spans to go. In the
    /// Fade style it follows the panel's curve and is gone after one.
    /// </summary>
    [Theory]
    [InlineData(PopupTweenType.Scale, 0.5f, 2)]
    [InlineData(PopupTweenType.Position, 0.5f, 2)]
    [InlineData(PopupTweenType.Fade, 0.25f, 1)]
    public void EachStyleOpensAndClosesOnItsOwnCurvesAndSchedule(
        PopupTweenType style,
        float backdropHalfway,
        int spansToClose
    )
    {
        _popup.TweenType = style;
        _popup.Show();
        // The panel is active from the moment of Show but still fully closed.
        Assert.Equal(((true, true, true), 0f), (Shown, Openness));
        _game.Wait(Seconds / 2);
        // InQuad squares the progress, so half the time gives 0.5 × 0.5 = 0.25. The backdrop
        // stands at 0.5 × 0.8 = 0.4, or at 0.25 × 0.8 = 0.2 in the Fade style.
        Assert.Equal(0.25f, Openness, 0.01f);
        Assert.Equal(backdropHalfway * Opaque, _backdrop.Require<Image>().Opacity, 0.01f);
        _game.Wait(Seconds / 2);
        Assert.Equal(1, Openness);

        _popup.Hide();
        _game.Wait(Seconds / 2);
        // IsShow turns false as soon as hiding begins, while the panel and backdrop are still on
        // their way out.
        Assert.Equal((false, true, true), Shown);
        Assert.Equal(0.5f, Openness, 0.01f);
        _game.Wait(Seconds / 2);
        Assert.False(_panel.IsActive);
        // One span has passed, so a backdrop that needs two has 0.3 seconds left and one that
        // needs a single span has none.
        Assert.Equal((spansToClose - 1) * Seconds, _game.WaitUntil(() => !_backdrop.IsActive), 0.02f);
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void AReopenedPopupIsNotClosedByAnEarlierClosing(PopupTweenType style)
    {
        _popup.TweenType = style;
        foreach (var close in new[] { _popup.Hide, _popup.Exit, _popup.Close })
        {
            // The first pause reopens the popup in the middle of its 0.3-second closing, the
            // second after the panel's motion is over but before slower leftovers have finished.
            foreach (var pause in new[] { 0.1f, 0.4f })
            {
                // On the first pass the popup has never been shown, so closing a closed popup is
                // covered too.
                close();
                _game.Wait(pause);
                _popup.Show();
                // A full second lets anything still pending from the earlier closing come due
                // before the check.
                _game.Wait(1);
                Assert.Equal((true, true, true), Shown);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void ExitIsImmediateAndABackdropIsOptional(PopupTweenType style)
    {
        _popup.TweenType = style;
        _popup.Show();
        // One step puts the popup in mid-opening, which Exit has to cut short.
        _game.Step();
        _popup.Exit();
        Assert.Equal((false, false, false), Shown);

        _popup.Fade = null;
        _popup.Show();
        Assert.Equal((true, true, false), Shown);
        _popup.Hide();
        // Static has no closing motion, so its panel is gone at once; the other styles keep theirs
        // until the span is over.
        Assert.Equal(style != PopupTweenType.Static, _panel.IsActive);
        _game.Wait(Seconds);
        Assert.False(_panel.IsActive);
    }

    [Fact]
    public void ClosePlaysTheAnimatorAndExitsHalfASecondLater()
    {
        // The clip does nothing, because only the names of the states matter here.
        var still = Clip.Still(_ => { });
        _popup.Animator = _screen.Add(
            new Animator(new AnimationGraph().State("Open", still).State("Close", still), [], "Open")
        );
        _popup.Show();
        _popup.Close();
        Assert.Equal("Close", _popup.Animator.State);
        // The delay is half a second and not the popup's own Time of 0.3.
        Assert.Equal(0.5f, _game.WaitUntil(() => !_panel.IsActive), 0.02f);
    }

    /// <summary>
    /// Clicks are ignored if the popup opened without a click or took the place of another. Only a
    /// popup the player opened over an empty screen answers at once.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void APopupThatThePlayerDidNotOpenOverNothingIgnoresClicksForHalfASecond(
        bool opensByItself,
        bool replacesAnother,
        bool isDeaf
    )
    {
        // The panel reaches from -250 to 250, so this one at 500 and the opener at -500, each 100
        // wide, stay clear of it and of the clicks at its centre.
        var other = _screen.Add(
            new PopupBase { PanelMain = _screen.Block("Other", x: 500), TweenType = PopupTweenType.Static }
        );
        var opener = _screen.Block("Opener", x: -500);
        opener.Add(
            new Button
            {
                OnClick = () =>
                {
                    other.Exit();
                    _popup.Show();
                },
            }
        );
        var answers = 0;
        _panel.Block("Answer").Add(new Button { OnClick = () => answers++ });
        _popup.TweenType = PopupTweenType.Static;
        other.Show();
        if (!replacesAnother)
        {
            other.Exit();
            // Without this pause the popup just closed would still count as being replaced.
            _game.Wait(0.5f);
        }

        if (opensByItself)
        {
            _popup.Show();
        }
        else
        {
            _game.Click(opener);
        }
        var answer = Placement.Of(_panel).Bounds.Centre;
        _game.ClickAt(answer);
        // A deaf popup swallows the first click and takes only the later one, hence 0 then 1 and
        // not 1 then 2.
        Assert.Equal(isDeaf ? 0 : 1, answers);
        _game.Wait(0.5f);
        _game.ClickAt(answer);
        Assert.Equal(isDeaf ? 1 : 2, answers);
    }

    [Theory]
    [InlineData("Yes", "yes")]
    [InlineData("No", "no")]
    [InlineData("Exit", "")]
    public void AConfirmAnswersOnceHoweverOftenItIsTapped(string button, string expected)
    {
        var answers = "";
        // Leaves old captions, a hidden button and a changed label behind for the next Show to
        // clear.
        AddConfirm().Show("Old", "Old", () => answers += "yes", () => answers += "no").HideYes().EditTextNo("Never");
        // This call passes no callbacks, yet the answers expected below come from the earlier
        // ones: texts and buttons are reset, callbacks are kept.
        PopupConfirm.Instance.Show("Sure?", "Think it over");
        _game.Wait(Seconds);
        Assert.Equal(["No", "Sure?", "Think it over", "Yes"], _game.Texts().Order());

        _game.Click(button);
        // The second tap goes to the place of the button, since the dialog may be closed by now. A
        // repeated answer would read "yesyes".
        _game.ClickAt(Placement.Of(_panel.Named(button)).Bounds.Centre);
        Assert.Equal((expected, false), (answers, _popup.IsShow));
    }

    [Fact]
    public void ANoticeHasOneButton()
    {
        AddConfirm().Show("Notice", "Ads Unavailable").HideNo().EditTextYes("OK");
        _game.Wait(0.5f);
        Assert.Equal((true, false), (_game.CanClick("OK"), _game.CanClick("No")));
    }

    private PopupConfirm AddConfirm()
    {
        // The dialog is created before its buttons because their OnClick handlers are bound to it,
        // and it joins the screen last, fully wired. At x = 150, -150 and 0 the three buttons do
        // not overlap.
        var confirm = new PopupConfirm
        {
            PopupBase = _popup,
            TxtTitle = Caption(_panel),
            TxtMessage = Caption(_panel),
        };
        confirm.ButtonYes = _panel.Block("Yes", x: 150).With(new Button { OnClick = confirm.OnClickYes });
        confirm.ButtonNo = _panel.Block("No", x: -150).With(new Button { OnClick = confirm.OnClickNo });
        _panel.Block("Exit").With(new Button { OnClick = confirm.OnClickExit });
        (confirm.TxtYes, confirm.TxtNo) = (Caption(confirm.ButtonYes), Caption(confirm.ButtonNo));
        return _screen.Add(confirm);

        static Label Caption(Entity parent) => parent.AddChild("Caption").Add(new Label());
    }
}
