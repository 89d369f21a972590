/*
 * Builds the panel adverts at fixed sizes, with a banner for AdFormat.Banner and the rectangle for
 * any other format. Build sizes and pins the box, then lets AddBanner or AddPlacard fill it.
 * AdPoster calls AddPlacard too, so a change there also shows on the posters in a level, while the
 * advert mark that Build adds does not.
 */
namespace Mavo.Content.Adverts;

/// <summary>The banner and the medium rectangle, in the rooms that <see cref="Ui"/> keeps for them.</summary>
internal static class PanelAdvert
{
    private static readonly Vector2 BannerSize = new(320, 50);
    private static readonly Vector2 RectangleSize = new(300, 250);

    public static void Build(Entity screen, Campaign campaign, AdPanel panel)
    {
        var isBanner = panel.Format == AdFormat.Banner;
        var size = isBanner ? BannerSize : RectangleSize;
        var box = screen.Box("Advert", size.X, size.Y).With(new Image { Color = panel.Background });
        box.Pin(panel.Position == AdPosition.BottomCentre ? Anchor.Bottom : Anchor.Left, gapY: 2);
        if (isBanner)
        {
            AddBanner(box, campaign);
        }
        else
        {
            AddPlacard(box, campaign);
            box.AdMark(20).Pin(Anchor.TopRight, 14, 12);
        }
    }

    /// <summary>Fills a box of 300 by 250 with the campaign's picture and title.</summary>
    public static void AddPlacard(Entity box, Campaign campaign)
    {
        var inside = box.Framed(campaign.Tone);
        inside.Rays(280).Put(0, 14);
        inside.Picture(campaign.Picture, 220, 220).Put(0, 12);
        inside.Logo(92).Pin(Anchor.TopLeft, 4, 6).Tilted(6);
        inside.Text(campaign.Title, 36, Ui.Gold, width: 264).Pin(Anchor.Bottom, gapY: 2);
    }

    private static void AddBanner(Entity box, Campaign campaign)
    {
        // These insets replace the ones from Framed, which would leave 50 - 5 - 10 = 35 of the
        // banner's height; these leave 42.
        var inside = box.Framed(campaign.Tone).Fill(new Insets(4, 3, 4, 5));
        // At 66 the picture is taller than the inside, so the mask trims it.
        inside.Picture(campaign.Star, 66, 66).Put(36, -4, Anchor.Left);
        inside.Text(campaign.Title, 22, Ui.Gold, width: 146).Put(-16, 0);
        inside.Logo(62).Pin(Anchor.Right, 32);
        inside.AdMark(16).Pin(Anchor.Right, 6);
    }
}
