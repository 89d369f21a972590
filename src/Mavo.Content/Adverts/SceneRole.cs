namespace Mavo.Content.Adverts;

/// <summary>Which of the outside services a scene needs.</summary>
public enum SceneRole
{
    /// <summary>Once per app start: analytics, attribution, consent and the app-start counters.</summary>
    Splash,

    /// <summary>The ad manager and its backfills.</summary>
    Menu,

    /// <summary>As the menu, and the in-world adverts and the fade.</summary>
    Level,
}
