namespace Mavo.Game.Play;

/// <summary>The waiting room's canned phrases. The buttons say the first three; rivals say any.</summary>
public sealed class UI_Chat : SingletonGame<UI_Chat>
{
    public Entity Panel = null!;
    public List<string> ChatList = [];

    public void Show() => Panel.IsActive = true;

    public void Hide() => Panel.IsActive = false;

    public void OnClickChat1() => Say(0);

    public void OnClickChat2() => Say(1);

    public void OnClickChat3() => Say(2);

    public string GetRandomChat() => Dice.Pick(ChatList);

    private void Say(int phrase) => P_Controller.Instance.ChatBubble.Show(ChatList[phrase]);
}
