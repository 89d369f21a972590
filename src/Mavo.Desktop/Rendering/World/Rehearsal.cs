namespace Mavo.Desktop.Rendering;

/// <summary>
/// One of everything that can be drawn. Drivers finish compiling a shader when it is first used, so drawing this
/// as the game starts keeps those stalls out of play.
/// </summary>
internal static class Rehearsal
{
    /// <summary>
    /// A level with a floor and figures in it, and the figures where nothing casts a shadow, which are drawn without it.
    /// </summary>
    public static Entity[] Create()
    {
        var ball = new MeshBuilder().Ball(1, Color.White).Build();
        var stage = Figures(ball);
        stage.Add(new MeshView(ball) { IsStatic = true });
        // In the ball's shadow and contact, so that its light is baked into the floors' map and read from there.
        stage
            .AddChild("Floor", new Vector3(0, -1, 0))
            .Add(new MeshView(new MeshBuilder().Tile(4, 4, Color.White).Build()) { IsStatic = true });
        // Out of reach of the ball's shadow and contact, so that it is drawn as open scenery.
        stage
            .AddChild("Far", new Vector3(0, 0, 40))
            .Add(new MeshView(ball) { IsStatic = true, Shadow = ShadowKind.None });
        return [stage, Figures(ball)];
    }

    private static Entity Figures(Mesh ball)
    {
        var stage = new Entity("Rehearsal").With(new Outline(), new Line { To = Vector3.One });
        stage.AddChild(Light.Create());
        foreach (var joints in (Entity[]?[])[null, [stage]])
        {
            stage.Add(new MeshView(ball) { Joints = joints, Material = { IsInked = true } });
            stage.Add(
                new MeshView(ball) { Joints = joints, Material = { IsInked = true, Color = new(1, 1, 1, 0.5f) } }
            );
        }
        return stage;
    }
}
