namespace Mavo.Game.Ads;

/// <summary>Starts the attribution service.</summary>
public sealed class AttributionManager : Component
{
    public string Key = "";

    /// <summary>The game's id on another platform; not used on this one.</summary>
    public string IOSAppID = "";

    protected override void Start()
    {
        Outside.Attribution.Configure(Key, appId: "", receiver: this);
        Outside.Attribution.Start();
    }
}
