namespace Mavo.Content.Levels;

/// <summary>
/// The third course. On the wet blue track one storm cloud is at the player's heels while another comes to meet him. They
/// must go round the holes whose corners he can jump, and they cannot follow him on to the dry islands,
/// which zigzag between saws to the table.
/// </summary>
internal static class StormChase
{
    private const string Drawing = """
                     C

                  Y=====Y
             B    ===T===    W
                  =======
                  L==o==L

                     O
                                R
              N=====o==N
              ===5======
          B   =o========
              ===6====UQ
              Q==
               O       B

              M==     =L
              =o===x===S
              Q=====o==N

                      O

                   V==k=E
                   ======

                  Z,,o,,,,,M,z
                  ,w,,,,,,,,,,
          R       ,,,,,i,,,o,N
                  ,,,     ,,,
                  ,3,  B  ,,,
                  ,,,      ~
                  ,4,      ~       B
                  ,,,      ~
                  ,,,     ,,,
            Q,,N,,,,,,,x,,,i,
            ,,,,,,o,,,,,o,,,,
            ,,,,,,,,,,,x,,,,Z
            ,,,,k,,,,M
           N,,,,,,,,,,
           ,,M,,,,,,,,,N    R
         W ,,,,i,,,  ,,,
           Q,,,,,,,  ,,,
           M,N,,,,,,N,,Q
            ,,,,o,,,,,,
            N,,,,,,i,,M
            ,1,   ,,,,,
            ,,,   ,,,,,N
            ,2,   ,o,,,,
            N,,,o,,,,,,M
                ~
         R      ~       B
                ~
            Q,,,i,,N,Q
          B ,,,,,,,,,m,
            M,,,,,,,,*,Z
            z,,,o,,,,,,Q

                O

            L...o...L
            S.......E     W
            ####D####
            #Y.r.r.A#
            #.r.P.r.#
            #U.r.r.H#
            #########
        """;

    private static readonly Emitter Raindrops = new()
    {
        Colors = [0xdff6ff, 0x4f9be8],
        Rate = 700,
        Size = (0.1f, 0.15f),
    };

    public static Entity Build() =>
        new Course("Storm Chase", Skies.Storm, Drawing, seconds: 140)
        {
            Clouds = 0xa9a6d9,
            Pitch = 36,
            Tilt = 0,
        }
            .WithBottles()
            .Monster('m', (Monsters.Cloud with { Roam = 1, RunSpeed = 4.4f }).Chaser(), Heading.West)
            .Monster('w', (Monsters.Cloud with { Roam = 2, RunSpeed = 3.2f }).Charger())
            .Trigger('z', new PellamAttackTrigger())
            .Then(place => place.Root.AddChild(Weather.Build(Raindrops, pace: 7)))
            .Build();
}
