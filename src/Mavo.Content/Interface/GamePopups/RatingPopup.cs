namespace Mavo.Content.Interface;

/// <summary>Five stars to rate the game with.</summary>
public static class RatingPopup
{
    private const int Stars = 5;
    private const float StarSize = 88;

    public static void Add(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupRate), "RATE MAVO", 620, 340);
        var rating = popup.Root.Add(new PopupRate { PopupBase = popup.Base });
        popup.Panel.Paragraph("Having fun? Tell us with a star or five!", 28, 540, 60).Put(0, 62);
        var row = popup.Panel.Cells("Stars", StarSize, StarSize).Put(0, -40);
        foreach (var star in Enumerable.Range(1, Stars))
        {
            var button = row.Pressable(
                $"Star{star}",
                UiSprites.Get("star_empty"),
                StarSize,
                StarSize,
                () => rating.OnClickStar(star)
            );
            rating.StarList.Add(button.Entity.Icon("star", StarSize).Entity.Hidden());
        }
        popup.CloseButton(rating.OnClickExit);
    }
}
