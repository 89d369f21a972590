namespace Mavo.Game.Play;

/// <summary>Puts the cardboard disguise on and takes it off.</summary>
public sealed class UI_ButtonCardBoard : MonoBase
{
    /// <summary>Whether the last press put the disguise on; a death takes it off without telling the button.</summary>
    public bool IsCardBoard;

    public void OnClickChangeBody()
    {
        var body = P_Controller.Instance.CharacterBody;
        body.ChangeBody(IsCardBoard ? GameEnum.BodyType.Body : GameEnum.BodyType.CardBoard);
        IsCardBoard = !IsCardBoard;
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.F))
            OnClickChangeBody();
    }
}
