namespace Mavo.Content.Levels;

/// <summary>
/// The first course: wide islands, short gaps, saws that can be walked round, and a rainbow to finish on. The narrow
/// drums come only once he has had some practice.
/// </summary>
internal static class FirstHops
{
    private const string Drawing = """
                    C

               Y%%%%%Y     W
          B    %%%T%%%
               %%%%%%%
               L%%o%%L
                  ~
                  ~       B
         R        ~
                  ~
               E%%i%%V
               %%%%%%%
               S%%k%%%     R

          W       O

                  O              B

               ===o==H ==A===Y
               S====i= =o==i==
               L====== =======
                       =1===2=
           B           =======
                       V===k==   W

                          ...
                          .o.

               Yx....L H...o.U
         W     ...i.o. .k..i..
               ....... ......S
               .x...x.
               V..o...

                Z...S    B
                .....
                ..o..

              L...o...L
              S.......E
              ####D####
              #Y.r.r.A#
              #.r.P.r.#
              #U.r.r.H#
              #########
        """;

    public static Entity Build() =>
        new Course("First Hops", Skies.Morning, Drawing, seconds: 150).WithBottles().Build();
}
