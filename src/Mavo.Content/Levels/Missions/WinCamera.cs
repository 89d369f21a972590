namespace Mavo.Content.Levels;

/// <summary>The view that circles the goal under confetti while a level is being won.</summary>
public static class WinCamera
{
    /// <summary>Higher than a wall, so that none comes between.</summary>
    private static readonly Vector3 Offset = new(0, 4.6f, -6.6f);

    public static Entity Build()
    {
        var root = new Entity("CameraWin").Hidden();
        var boom = root.AddChild("Boom").With(new Hovering { DegreesPerSecond = 16 });
        boom.AddChild("Camera", Offset).With(new Camera { Depth = 10 }).LookAt(Vector3.UnitY * 1.2f);
        foreach (var side in (int[])[-1, 0, 1])
            root.AddChild(Effects.Confetti()).At(new(side * 2.6f, 0.6f, 1 - Math.Abs(side)));
        return root;
    }
}
