namespace Mavo.Services.Device;

/// <summary>Signs in whoever sits at the machine.</summary>
public sealed class LocalGameServices : StandIn, IGameServices
{
    public void SignIn(Action<bool> done) => Answer(() => done(!Fails));
}
