/*
 * Pops a line of text up over a toddler, holds it for two seconds and hides it; a bubble whose
 * Type is Bot also says one random line unasked, 2 to 8 seconds after it starts.
 */
namespace Mavo.Game.Play;

/// <summary>The speech bubble over a toddler.</summary>
public sealed class UI_ChatBubble : CameraFacing
{
    private const float PopSeconds = 0.3f;
    private const float ShowSeconds = 2;
    private const float EarliestRemark = 2;
    private const float LatestRemark = 8;

    public GameEnum.ChatBubbleType Type;
    public Entity Panel = null!;
    public Label TxtChat = null!;

    public void Show(string text)
    {
        Panel.IsActive = true;
        Panel.LocalScale = Vector3.Zero;
        Panel.TweenScale(Vector3.One, PopSeconds);
        TxtChat.Text = text;
        // A new remark restarts the wait, so the routine of an earlier one cannot hide it too
        // soon.
        RestartRoutine(ChatHideRoutine(), nameof(ChatHideRoutine));
    }

    protected override void Start()
    {
        if (Type == GameEnum.ChatBubbleType.Bot)
            After(Dice.Range(EarliestRemark, LatestRemark), () => Show(UI_Chat.Instance.GetRandomChat()));
    }

    private IEnumerator<Wait> ChatHideRoutine()
    {
        yield return Wait.Seconds(ShowSeconds);
        Panel.IsActive = false;
    }
}
