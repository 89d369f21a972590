namespace Mavo.Tools.Rig;

// The moves of hide and seek, by stick and key.
public sealed partial class GameRig
{
    /// <summary>Walks into the nearest toy.</summary>
    public P_ItemBase TakeToy()
    {
        WalkInto(Nearest<P_ItemBase>().Entity, until: () => P_ItemManager.Instance.CurrentItem is not null);
        return P_ItemManager.Instance.CurrentItem!;
    }

    /// <summary>Runs at an adult, the nearest unless one is given, and swings until he is hit.</summary>
    public PellamAI Bonk(PellamAI? adult = null)
    {
        adult ??= Nearest<PellamAI>();
        Steer(
            go =>
            {
                if (adult.CurrentState == PellamAI.State.Dead)
                    return true;
                Seeking.SwingAt(adult, go);
                go.Toward(adult.Entity.Position);
                return false;
            },
            LongestWalkSeconds,
            adult.Entity.Path
        );
        return adult;
    }

    private static T Nearest<T>()
        where T : Component =>
        Stage.FindAll<T>().MinBy(thing => Vector3.Distance(thing.Entity.Position, P_Controller.Instance.Position))!;
}
