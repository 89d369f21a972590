namespace Dovik;

/// <summary>States the prank's goal. The chain of items, not this count, decides the win.</summary>
public sealed class UI_Task : SingletonGame<UI_Task>
{
    public Entity Panel = null!;
    public Label TxtTask = null!;

    public int TotalTask { get; private set; }

    public void Init() { }

    public void UpdateTask() => TotalTask++;

    public void Hide() => Panel.IsActive = false;
}
