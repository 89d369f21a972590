namespace Mavo.Content.Levels;

/// <summary>Makes something to hold, swing and throw of one of the <see cref="ToyModels"/>.</summary>
public static class HandToy
{
    private const float ThrowForce = 12;

    /// <summary>No wider than the toddler, so that it is never let go on the far side of a wall.</summary>
    private const float Size = 0.4f;

    /// <summary>Points a model out of the fist, forward and away from the toddler's big head.</summary>
    public static readonly Quaternion InHand = Maths.Euler(96, 40, 0);

    public static Template<P_ItemBase> Weapon(Prop model) =>
        () => Build(model, GameEnum.ItemType.Weapon, new P_Weapon());

    public static Template<P_ItemBase> Prop(Prop model) => () => Build(model, GameEnum.ItemType.Prop, new P_Prop());

    private static P_ItemBase Build(Prop model, GameEnum.ItemType type, Component marker)
    {
        var root = new Entity(model.Name) { Tag = Tags.Item }.With(marker);
        var item = root.Add(
            new P_ItemBase
            {
                Type = type,
                ThrowForce = ThrowForce,
                Rigid = root.Add(
                    new Body
                    {
                        Mass = 1,
                        Friction = 1,
                        Bounciness = 0.3f,
                        Drag = 0.6f,
                    }
                ),
                Box = root.Add(
                    new BoxCollider { Size = new(Size), Ignores = LayerMask.Of(Layers.Player, Layers.Adult) }
                ),
                Effect = root.AddChild(Collectible.Glint()),
            }
        );
        root.AddChild("Model")
            .With(
                new MeshView(model.Mesh) { Material = { IsInked = true, Glow = 0.2f } },
                new HandToyLook { Item = item }
            );
        return item;
    }
}
