namespace Mavo.Content.Levels;

/// <summary>Shows a red exclamation mark over a rabbit for as long as he charges.</summary>
public sealed class Temper : Component
{
    private const float MarkHeight = 3.7f;

    private static readonly Mesh Exclamation = new MeshBuilder()
        .Limb(new(0, 0.55f, 0), new(0, 1.1f, 0), 0.12f, 0xff1f3d, end: 0.22f, sides: 8)
        .Glow()
        .Ball(0.17f, 0xff1f3d, 8)
        .At(0, 0.15f, 0)
        .Glow()
        .Build();

    private RoamingMonster _rabbit = null!;
    private Entity _mark = null!;

    public static Entity AddTo(Entity rabbit)
    {
        var mark = rabbit
            .AddChild("Temper", Vector3.UnitY * MarkHeight)
            .Hidden()
            .With(
                new MeshView(Exclamation) { Material = { IsInked = true }, Shadow = ShadowKind.None },
                new Hovering { Height = 0.3f, BouncesPerSecond = 4 }
            );
        return rabbit.With(new Temper { _rabbit = rabbit.Require<RoamingMonster>(), _mark = mark });
    }

    protected override void Update() => _mark.IsActive = _rabbit.Target is not null;
}
