namespace Mavo.Content.Levels;

/// <summary>An open lawn that teaches the rule: one slow rabbit, three small beds, and a first egg that is safe to take.</summary>
internal static class CottageLawn
{
    private const string Drawing = """
        -----------------------
        -tF.hh.F.......F.H.d.t-
        -d.....u.......u..*.c.-
        -..i.f..f.,,,.f..m...F-
        -F.....g..,,,.........-
        -..WWWWW..,,,..XXXXX.s-
        -..WWiWW..,,,..XXXXX..-
        -..WWWWW.f,,,f.XXiXX.d-
        -d.WWWWW..,,,..XXXXX..-
        -s......x.,,,.x......F-
        -t.f.e...,,,,,...c.f.t-
        -........,,T,,..YYYYY.-
        -bd.i....,,,,,.FYYiYY.-
        -.c......f,,,f..YYYYY.-
        -F.....k..,i,.........-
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
            Rabbit = Monsters.Rabbit with { WalkSpeed = 1.7f, RunSpeed = 3.8f, Roam = 5 },
        }.Build(plan =>
            plan.Prop('h', CottageProps.Beehive())
                .Prop('w', CottageProps.WateringCan())
                .Put(CottageProps.Cottage(), column: 11, row: 1.2f, yaw: 180)
        );
}
