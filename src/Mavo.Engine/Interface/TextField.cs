using System.Text;

namespace Mavo.Engine.Interface;

/// <summary>
/// One line of text that the player can edit. Taking the focus selects all of it. Without the focus, a text too long
/// for it ends in an ellipsis.
/// </summary>
public sealed class TextField : Component, IClickHandler
{
    private const float BlinkSeconds = 0.5f;

    public Label Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Entity? Placeholder;
    public int MaxLength = 64;

    /// <summary>Shows, while the field has the focus, how many letters it holds of the most it takes, such as 7/20.</summary>
    public Label? Counter;

    /// <summary>Shown in the counter's place while the field does not have the focus.</summary>
    public Entity? Idle;
    public bool FocusesOnEnable;
    public Action<string>? OnChanged;

    /// <summary>Told when Enter is pressed.</summary>
    public Action<string>? OnSubmit;

    private readonly List<Rune> _runes = [];
    private int _caret;
    private float _editedAt;

    /// <summary>The field that typing goes to.</summary>
    public static TextField? Focused
    {
        get => PerRun<State>.Value.Focused;
        private set => PerRun<State>.Value.Focused = value;
    }

    public string Text
    {
        get => Label.Text;
        set
        {
            _runes.Clear();
            _runes.AddRange(value.EnumerateRunes());
            _caret = _runes.Count;
            Show();
        }
    }

    public void Focus()
    {
        Focused?.Blur();
        Focused = this;
        (_caret, _editedAt, Label.IsSelected) = (_runes.Count, Clock.UnscaledTime, true);
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (Focused == this)
        {
            Label.IsSelected = false;
        }
        else
        {
            Focus();
        }
    }

    /// <summary>A press anywhere else takes the focus away.</summary>
    internal static void NotePress(Entity? hit)
    {
        if (Focused is { } field && hit?.IsWithin(field.Entity) != true)
            field.Blur();
    }

    internal void Read(InputEvent input)
    {
        var before = Text;
        if (input.Kind == InputKind.Text)
        {
            Insert(input.Text ?? "");
        }
        else
        {
            Apply(input.Key);
        }
        _editedAt = Clock.UnscaledTime;
        Show();
        if (Text != before)
            OnChanged?.Invoke(Text);
    }

    protected internal override void Update()
    {
        var isLit = (Clock.UnscaledTime - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Label.Caret = Focused == this && isLit ? _caret : null;
        Label.InView = Focused == this ? _caret : 0;
        // While it is being edited, a long text scrolls with the cursor instead.
        Label.Shortens = Focused != this;
        Counter?.Entity.IsActive = Focused == this;
        Counter?.Text = $"{_runes.Count}/{MaxLength}";
        Idle?.IsActive = Focused != this;
    }

    protected internal override void OnEnable()
    {
        if (FocusesOnEnable)
            Focus();
    }

    protected internal override void OnDisable() => Blur();

    private void Apply(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when Label.IsSelected:
                Insert("");
                break;
            case Key.Backspace when _caret > 0:
                _runes.RemoveAt(--_caret);
                break;
            case Key.Delete when _caret < _runes.Count:
                _runes.RemoveAt(_caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(_caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _runes.Count);
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Enter:
                Blur();
                OnSubmit?.Invoke(Text);
                break;
        }
    }

    private void MoveCaret(int to) => (_caret, Label.IsSelected) = (Math.Clamp(to, 0, _runes.Count), false);

    private void Insert(string typed)
    {
        if (Label.IsSelected)
        {
            _runes.Clear();
            MoveCaret(0);
        }
        foreach (var rune in typed.EnumerateRunes())
        {
            if (_runes.Count < MaxLength && !Rune.IsControl(rune))
                _runes.Insert(_caret++, rune);
        }
    }

    private void Show()
    {
        (Label.Text, Label.IsPlain) = (string.Concat(_runes), true);
        Placeholder?.IsActive = _runes.Count == 0;
    }

    private void Blur()
    {
        (Label.Caret, Label.IsSelected) = (null, false);
        if (Focused == this)
            Focused = null;
    }

    private sealed class State
    {
        public TextField? Focused;
    }
}
