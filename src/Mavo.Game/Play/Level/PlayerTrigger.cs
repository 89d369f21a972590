namespace Mavo.Game.Play;

/// <summary>A trigger that only the player sets off.</summary>
public abstract class PlayerTrigger : MonoBase
{
    protected abstract void OnPlayerEnter();

    protected sealed override void OnOverlap(Collider other)
    {
        if (other.IsPlayer)
            OnPlayerEnter();
    }
}
