namespace Mavo.Content.Interface;

/// <summary>Deadens a button for a moment as it appears, so that the double click that brought it up cannot press it.</summary>
public sealed class LateArming : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnable()
    {
        var group = Entity.Get<CanvasGroup>() ?? Entity.Add(new CanvasGroup());
        group.Interactable = false;
        After(Seconds, () => group.Interactable = true);
    }
}
