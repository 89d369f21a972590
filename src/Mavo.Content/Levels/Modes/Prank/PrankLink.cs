/*
 * Builds the entities of one step of the prank and hangs them on the house marks that carry the
 * step's number. The constructor does it all, and its order counts: the delivered prop is made
 * first because the spot takes it as a child, and the spot comes before the item, which targets
 * it. From then on a watcher on the item's claim switches between its look on the floor and its
 * look when carried.
 */
using Dovik;

namespace Mavo.Content.Levels;

/// <summary>One link of the prank: the item where it lies, its spot, and what the task panel says of each.</summary>
internal sealed class PrankLink
{
    private const float Reach = 1.3f;
    private const float CarriedScale = 0.65f;
    private const float MarkerHeight = 2.1f;

    public static readonly Color SpotColor = 0x4fe06a;

    /// <summary>
    /// The band runs from 1.2 to 1.5, so the trigger's radius of 1.3 falls inside it. The mesh is
    /// built once and shared by the spots.
    /// </summary>
    private static readonly Mesh Ring = new MeshBuilder()
        .Disc(Reach + 0.2f, SpotColor, hole: Reach - 0.1f, sides: 24)
        .Glow()
        .Extrude(Polygon.Rectangle(1.5f, 0.28f), 0.02f, SpotColor)
        .Turn(x: 90)
        .Around(2, 90)
        .Glow()
        .Build();

    /// <param name="place">Where the item lies and where it goes are its marks with this step's number.</param>
    public PrankLink(Place place, int step, Prop model, Sprite icon, string name, string from, string to)
    {
        (Icon, Name, From, To) = (icon, name, from, to);
        Placed = model.Create(isStatic: false).At(Vector3.Zero, 90).Hidden();
        Spot = place.Mark(PrankHouse.Spot + step).AddChild(BuildSpot());
        Item = BuildItem(model);
        place.Mark(PrankHouse.Item + step).AddChild(Item.Entity);
    }

    public Sprite Icon { get; }
    public string Name { get; }
    public string From { get; }
    public string To { get; }
    public ItemPrank Item { get; }
    public Entity Spot { get; }

    /// <summary>The prop in its place, shown once it is delivered.</summary>
    public Entity Placed { get; }

    /// <summary>
    /// With its centre 0.6 up, the sphere spans heights from -0.7 to 1.9, and at floor level it
    /// reaches only about 1.15, the root of 1.3² - 0.6².
    /// </summary>
    private static Entity Zone(string name) =>
        new Entity(name)
            .Hidden()
            .With(
                new SphereCollider
                {
                    Radius = Reach,
                    Center = Vector3.UnitY * 0.6f,
                    IsTrigger = true,
                }
            );

    /// <summary>An arrow that bounces over a place and shows through walls.</summary>
    private static Entity Marker(Color color)
    {
        // Turn acts on the last shape added, so it points the cone down and leaves the pillar that
        // follows upright, as the shaft.
        var mesh = new MeshBuilder()
            .Cone(0.5f, 0.65f, color, 10)
            .Turn(x: 180)
            .Glow(0.7f)
            .Pillar(0.2f, 0.55f, color, sides: 8)
            .Glow(0.7f)
            .Build();
        return new Entity("Marker")
            .At(Vector3.UnitY * MarkerHeight)
            .With(MeshView.Floating(mesh), new Outline { Color = color }, new Hovering { Height = 0.6f });
    }

    private Entity BuildSpot()
    {
        var spot = Zone("Spot");
        var ring = spot.AddChild("Ring", Vector3.UnitY * 0.07f)
            .With(
                new MeshView(Ring) { Shadow = ShadowKind.None },
                new Outline { Color = SpotColor },
                new Hovering { DegreesPerSecond = 50 }
            );
        spot.Add(
            new TargetPoint
            {
                Item = spot.AddChild(Placed),
                EffectZone = ring,
                Arrow = spot.AddChild(Marker(SpotColor)),
            }
        );
        // Hung under the hidden prop, so that the effect belongs to the delivery and not to the
        // bare spot.
        Placed.AddChild(Effects.ClaimItem());
        return spot;
    }

    private ItemPrank BuildItem(Prop model)
    {
        var root = Zone(Name);
        var item = root.Add(new ItemPrank { Target = Spot });
        var lying = root.AddChild("Lying");
        lying.AddChild(Marker(Paints.Yellow));
        lying.AddChild(Effects.Sparkle());
        lying
            .AddChild(model.Create(isStatic: false).At(Vector3.UnitY * 0.4f))
            .With(new Outline(), new Hovering { Height = 0.2f, DegreesPerSecond = 90 });
        var carried = root.AddChild(model.Scaled(CarriedScale).Create(isStatic: false).At(new(0.25f, -0.1f, 0.1f)));
        // Neither look is hidden when created; Show is what leaves just one of them active.
        root.Add(new Watcher<bool>(() => item.IsClaim, Show));
        return item;

        void Show(bool isCarried)
        {
            (lying.IsActive, carried.IsActive) = (!isCarried, isCarried);
            // Clears any turn the root had, so that the carried prop's offset is measured along
            // the axes of the root's parent.
            if (isCarried)
                root.LocalRotation = Quaternion.Identity;
        }
    }
}
