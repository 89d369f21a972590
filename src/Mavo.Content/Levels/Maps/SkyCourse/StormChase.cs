namespace Mavo.Content.Levels;

/// <summary>
/// The third course. Two storm clouds leave their den as the player passes it and follow him along the grey track. They
/// must go round each hole that he can jump, and they cannot cross to the table.
/// </summary>
internal static class StormChase
{
    private const string Drawing = """
                        C

                   Y=====Y
              B    ===T===    W
                   =======
                   L==k==L

                   Z,,o,,,,,,,z
                   ,,,,,,,,,,,,
           R       ,,,i,,o,,,i,
                   ,,,      ,o,
                   ,3,  B   ,,,
                   ,,,       ~
                   ,4,       ~       B
                   ,,,       ~
                   ,,,      ,,,
             Q,,,,,,,,,,,x,,,k,
             ,,,,i,,,o,,,,o,,,,
             ,,,,,,,,,,,x,,,,,Z
             ,,,,o,,,,
          W  ,,,     ,,,
             ,,,,o,,,,,,     R
             ,,,,,,,,,,,
             Z,1,,,,2,,Q
              ,,,i,,,,,
                ,,,
                ,,,    B
             Q,,,o,,,Z
           B ,,,,,,,,,  ,,,Q
             z,,,i,,,,,,,,m,
              ,,,,,,,,,,,,*,
              y,,o,,,y  ,,w,
                        Z,,Q
                 O

             L...o...L
             S.......E     W
             ####D####
             #Y.r.r.A#
             #.r.P.r.#
             #U.r.r.H#
             #########
        """;

    public static Entity Build() =>
        new Course("Storm Chase", Skies.Storm, Drawing, seconds: 120) { Clouds = 0xd3d0f2 }
            .WithBottles()
            .Monster('m', (Monsters.Cloud with { Roam = 2 }).Chaser(), Heading.West)
            .Monster('w', (Monsters.Cloud with { Roam = 2, RunSpeed = 5.3f }).Charger(), Heading.West)
            .Trigger('y', new MonsterAttackTrigger())
            .Trigger('z', new PellamAttackTrigger())
            .Build();
}
