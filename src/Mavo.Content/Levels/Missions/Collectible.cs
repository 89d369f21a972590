namespace Mavo.Content.Levels;

/// <summary>Makes an item for the table of any model, whatever its size.</summary>
public static class Collectible
{
    private const float PlayerReach = 0.95f;

    /// <summary>Small, so that wandering rivals leave most items to the player.</summary>
    private const float RivalReach = 0.15f;

    private static readonly Vector3 Middle = new(0, 0.3f, 0);
    private static readonly Emitter Halo = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [0xffb300],
        Flat = true,
        Follow = true,
        Loop = true,
        Burst = 1,
        Duration = 0.7f,
        Lifetime = 1.3f,
        Speed = 0,
        Size = 1,
        Growth = 2.6f,
    };

    public static ItemBase Build(Prop model)
    {
        var root = new Entity(model.Name) { Layer = Layers.Item }.With(
            new Body { StaysUpright = true, Friction = 1 },
            new BoxCollider
            {
                Size = new(2 * Middle.Y),
                Center = Middle,
                Ignores = LayerMask.Of(Layers.Player, Layers.Rival, Layers.Monster, Layers.Adult),
            },
            Reach(PlayerReach, Layers.Player),
            Reach(RivalReach, Layers.Rival),
            new Outline { IsEnabled = false },
            new MagnetComponent()
        );
        var item = root.Add(new ItemBase());
        var glint = root.AddChild(Glint());
        root.AddChild("Model")
            .With(
                new MeshView(model.Mesh) { Material = { IsInked = true, Glow = 0.25f } },
                new ItemLook { Item = item, Glint = glint }
            );
        return item;
    }

    /// <summary>An item that sparkles all the more until the player has touched it.</summary>
    public static ItemBase Egg(Prop model)
    {
        var item = Build(model);
        item.Entity.Add(new ItemEgg { Effect = item.Entity.AddChild(Effects.Sparkle()).At(Middle) });
        return item;
    }

    /// <summary>Sparkles and a ring on the floor, which mark whatever can be picked up.</summary>
    public static Entity Glint()
    {
        var glint = Effects.Sparkle();
        glint.AddChild("Halo", new(0, 0.06f, 0)).Add(new Particles(Halo));
        return glint;
    }

    private static SphereCollider Reach(float radius, int layer) =>
        new()
        {
            Radius = radius,
            Center = 2 * Middle,
            IsTrigger = true,
            Ignores = new(~LayerMask.Of(layer).Bits),
        };
}
