/*
 * Sends advert events to the attribution service, and revenue to both attribution and analytics.
 * The show methods and the display handlers call the Af_ methods, while InitAdRevenue listens for
 * revenue by itself. Each report goes through TryReport, which turns an exception into a log line.
 */
namespace Mavo.Game.Ads;

// Requests, displays and revenue as they are reported. A report that fails never stops an advert.
public sealed partial class AdsManager
{
    private const string Currency = "USD";
    private const string Country = "USA";

    /// <summary>
    /// Sent at the top of ShowRewardVideo, before any check, so refused requests count as well.
    /// </summary>
    private static void Af_RewardLogicGame() => Attribute("af_rewarded_logicgame");

    private static void Af_InterLogicGame() => Attribute("af_inters_logicgame");

    private static void Af_RewardDisplayed() => Attribute("af_rewarded_displayed");

    private static void Af_InterDisplayed() => Attribute("af_inters_displayed");

    private static void Attribute(string name) =>
        TryReport(() => Outside.Attribution.Report(name, ("af_currency", Currency)), "Attribution: ");

    private void InitAdRevenue()
    {
        foreach (var format in new[] { AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.Banner, AdFormat.Rectangle })
            Primary.Listen(this, format, AdNotice.RevenuePaid, OnAdRevenuePaidEvent);
    }

    /// <summary>
    /// One handler serves all the formats registered above, since the notice carries its own
    /// format. Each service has its own TryReport call, so a failure in the first does not cost the
    /// second its report.
    /// </summary>
    private static void OnAdRevenuePaidEvent(string unitId, AdInfo ad)
    {
        var format = ad.Format.ToString();
        TryReport(() =>
            Outside.Attribution.ReportRevenue(
                new AdEarning(ad.Network, Primary.Name, Currency, ad.Revenue),
                ("country", Country),
                ("ad_unit", ad.UnitId),
                ("ad_type", format),
                ("placement", ad.Placement)
            )
        );
        TryReport(() =>
            Outside.Analytics.Report(
                "ad_impression",
                ("ad_platform", Primary.Name),
                ("ad_source", ad.Network),
                ("ad_unit_name", ad.UnitId),
                ("ad_format", format),
                ("value", ad.Revenue),
                ("currency", Currency)
            )
        );
    }

    /// <summary>
    /// Takes a delegate so that reaching the service and building the arguments also happen inside
    /// the try.
    /// </summary>
    private static void TryReport(Action report, string logPrefix = "")
    {
        try
        {
            report();
        }
        catch (Exception failure)
        {
            Log.Info(logPrefix + failure);
        }
    }
}
