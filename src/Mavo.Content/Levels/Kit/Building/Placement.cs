namespace Mavo.Content.Levels;

/// <summary>A prop put somewhere by hand.</summary>
internal sealed record Placement(Prop Prop, float Column, float Row, float Yaw, float Lift, int Storey);
