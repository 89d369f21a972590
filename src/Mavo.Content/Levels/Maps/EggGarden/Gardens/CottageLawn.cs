namespace Mavo.Content.Levels;

/// <summary>
/// The cottage's own lawn, which teaches the rule: one slow rabbit who lives by his hutch, three beds, and eggs
/// elsewhere too, behind the washing, in the sandpit of the hedged play corner and by the potting shed. The bed beside
/// his hutch is the one to be quick in.
/// </summary>
internal static class CottageLawn
{
    private const string Drawing = """
        -----------------------
        -t.d.i.d......F.H.hh.t-
        -................c...u-
        -l.......f,,,f.g...m..-
        -u....f...,,,.f...*..d-
        -.WWWWW...,,,...XXXXX.-
        -.WiWWW..f,,,f..XXXiX.-
        -.WWWWW...,,,...XXXXX.-
        -d..s....x,,,.x......u-
        -=======..,,,.f...B..F-
        -F.....=.,,,,,.YYYYY.u-
        -s.....=.,,T,,.YYYYY..-
        -.jSSSk=.,,,,,.YYYYi..-
        -.SSaS.=.,,,,,c.......-
        -.SSSS..e.,,,.........-
        -b....f..f,,,ffw....i.-
        -----------D-----------
              -dN.,,,.eF-
              -.r.,P,.r.-
              -f..,,,r.f-
              -k.r,,,.cs-
              -----------
        """;

    public static Theme Theme() => SpringGarden.Morning(SpringGarden.Meadow(0xb9f0b0, 0xa9e8a6), Walls.PicketFence());

    public static Entity Build() =>
        new SpringGarden("Cottage Lawn", Theme(), Drawing)
        {
            Seconds = 120,
            Rabbit = Monsters.Rabbit with { WalkSpeed = 1.7f, RunSpeed = 3.8f, Roam = 5 },
        }.Build(Furnish);

    private static Plan Furnish(Plan plan)
    {
        foreach (var sand in "Sja")
            plan.Floor(sand, CottageProps.Sand);
        return plan.Wall('=', SpringGarden.FloweringHedge(height: 0.9f, Paints.Yellow))
            .Mark('j', "i")
            .Prop('a', BackGardenProps.SandCastle())
            .Prop('l', Washroom.LaundryBasket())
            .Prop('B', BackGardenProps.BirdBath())
            .Prop('h', CottageProps.Beehive())
            .Prop('w', CottageProps.WateringCan())
            .Put(CottageProps.Cottage(), column: 11, row: 1.2f, yaw: 180)
            .Put(CottageProps.WashingLine(), column: 4.5f, row: 2.6f)
            .Put(CottageProps.SwingSet(), column: 4, row: 10.6f)
            .Put(CottageProps.SandpitKerb(width: 8, depth: 6), column: 3.5f, row: 13)
            .Put(CottageProps.Shed(), column: 20, row: 13.8f, yaw: 180)
            .Put(BackGardenProps.Wheelbarrow(), column: 17.6f, row: 15, yaw: 100);
    }
}
