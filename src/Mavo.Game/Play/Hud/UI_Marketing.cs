namespace Mavo.Game.Play;

/// <summary>The capture key: H clears the screen for a capture.</summary>
public sealed class UI_Marketing : SingletonGame<UI_Marketing>
{
    private const float HiddenScale = 0.01f;

    public List<Entity> HideList = [];

    private bool _isHide;

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.H))
        {
            _isHide = !_isHide;
            foreach (var part in HideList)
                part.LocalScale = new(_isHide ? HiddenScale : 1);
        }
    }
}
