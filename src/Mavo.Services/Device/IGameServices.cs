namespace Mavo.Services.Device;

/// <summary>The platform's player account.</summary>
public interface IGameServices
{
    /// <summary>Signs the local player in, and tells whether that worked.</summary>
    void SignIn(Action<bool> done);
}
