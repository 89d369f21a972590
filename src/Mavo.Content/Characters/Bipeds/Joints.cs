namespace Mavo.Content.Characters;

/// <summary>The joints of the biped skeleton. Each right joint comes straight after its left twin.</summary>
public static class Joints
{
    /// <summary>On the ground between the feet: hops, spins and squashes the whole figure.</summary>
    public const int Root = 0;
    public const int Hips = 1;
    public const int Chest = 2;
    public const int Head = 3;
    public const int LeftArm = 4;
    public const int RightArm = 5;
    public const int LeftForearm = 6;
    public const int RightForearm = 7;
    public const int LeftThigh = 8;
    public const int RightThigh = 9;
    public const int LeftShin = 10;
    public const int RightShin = 11;

    /// <summary>Wags behind the hips.</summary>
    public const int Tail = 12;

    /// <summary>Hangs behind the neck and streams out in a run.</summary>
    public const int Cape = 13;
    public const int Eyes = 14;
    public const int LeftBrow = 15;
    public const int RightBrow = 16;
    public const int Smile = 17;

    /// <summary>Like those after it, modelled <see cref="HiddenDepth"/> inside the head until a clip brings it out.</summary>
    public const int Frown = 18;
    public const int Tears = 19;
    public const int Lids = 20;
    public const int Count = 21;

    /// <summary>In leg lengths.</summary>
    public const float HiddenDepth = 0.3f;

    /// <summary>What a gesture takes over while the legs run on.</summary>
    public static readonly int[] UpperBody =
    [
        Chest,
        Head,
        LeftArm,
        RightArm,
        LeftForearm,
        RightForearm,
        LeftBrow,
        RightBrow,
    ];
}
