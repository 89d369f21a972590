namespace Mavo.Content.Levels;

/// <summary>An open lawn that teaches the rule: one slow rabbit, three small beds, and a first egg that is safe to take.</summary>
internal static class CottageLawn
{
    private const string Drawing = """
        -----------------------
        -tF.hh.F.......F.H.d.t-
        -d.....u.......u....c.-
        -..i.f..f.,,,.f..m...F-
        -F.....g..,,,.........-
        -..WWWWW..,,,..XXXXX.s-
        -f.WWiWW..,*,..XXXXX..-
        -..WWWWW.f,,,f.XXiXX.d-
        -d.WWWWW..,,,..XXXXX..-
        -s......x.,,,.x......F-
        -t.f.e...,,,,,...c.f.t-
        -........,,T,,..YYYYY.-
        -b..i..d.,,,,,.FYYiYY.-
        -.c......f,,,f..YYYYY.-
        -F..x..k..,i,.........-
        -u.f.s..f.,,,.f..w.f.u-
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
            Rabbit = Monsters.Rabbit with { WalkSpeed = 2, RunSpeed = 4.6f, Roam = 9 },
        }.Build(plan =>
            plan.Prop('h', CottageProps.Beehive())
                .Prop('w', CottageProps.WateringCan())
                .Put(CottageProps.Cottage(), column: 11, row: 1.2f, yaw: 180)
        );
}
