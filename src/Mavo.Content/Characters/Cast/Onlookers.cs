namespace Mavo.Content.Characters;

/// <summary>Figures that only watch. They stand where nobody can reach them, and nothing hunts them.</summary>
internal static class Onlookers
{
    public static Entity Dancer(int skin, AnimationType dance) =>
        Toddler.Create(skin).With(new StartBabyAnimation { Type = dance });

    public static Entity Fan(int skin) =>
        Toddler.Create(skin).With(new P_AnimationShow { IsStart = true, Type = GameEnum.AnimationShowType.Happy });

    public static Entity Baby(int skin, BabyAnimationType mood) =>
        Toddler.Create(skin).With(new M_BabyAnimation { Type = mood });

    /// <summary>Needs a hedge or a fence to duck behind.</summary>
    public static Entity Gatecrasher() =>
        Monsters.Furball.Dress(new Entity("Gatecrasher")).Entity.With(new M_Grimae(), new Peeking());
}
