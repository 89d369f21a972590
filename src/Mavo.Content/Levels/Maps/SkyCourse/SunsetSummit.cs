namespace Mavo.Content.Levels;

/// <summary>
/// The last course has something of everything. The storm cloud comes first, since whoever it catches goes back to the
/// start; then staggered drums, a ferry, a corridor of saws, the trampoline, and the high way to the castle.
/// </summary>
internal static class SunsetSummit
{
    private const string Drawing = """
                          C

                     Y&&&&&Y    B
               B     &&&T&&&
                     &&&&&&&
                     L&&o&&L
                        ~
                 R      ~      W
                        ~
                        ~
                      &&i&&
                      &7&8&
                      &&&&&
                      V&k&E

                        O
              B
                         O
                                B
                        O

             Y&&&&     &&&Z
             &&&o& FFF &o&&
             &&i&&     &&&L
             S&k&&

              %J%
              %%%      R
              %o%
              %%%
              xxx
              %%%
              %i%
              5%6
        W     %%%
              4%3
              %%%
             V%k%%H

               F
               F        W
               F
               F
               F

             U=o== ====Y
             ==i== =o=k=
             A==== ====S

                      O
            B                 B
                     O

                      O

                 Q,,,,o,,Z
                 ,,,,,,,,N
                 ,m,   ,,,
          R      ,*,   ,i,      W
                 ,,,   ,,,
                 ,,,,x,,,,
                 y,,,,,o,y

                       O

                   L...o...L
            B      S.......E
                   ####D####
                   #Y.r.r.A#
                   #.r.P.r.#
                   #U.r.r.H#
                   #########
        """;

    public static Entity Build() =>
        new Course("Sunset Summit", Skies.Sunset, Drawing, seconds: 180) { Clouds = 0xffeef0, SawSpeed = 3.4f }
            .WithBottles()
            .Monster('m', (Monsters.Cloud with { Roam = 3, RunSpeed = 5.3f }).Charger())
            .Trigger('y', new MonsterAttackTrigger())
            .Build();
}
