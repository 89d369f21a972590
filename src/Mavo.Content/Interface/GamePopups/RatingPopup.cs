namespace Mavo.Content.Interface;

/// <summary>Five stars to rate the game with, beside the toddler that the player dresses.</summary>
public static class RatingPopup
{
    private const int Stars = 5;
    private const float StarSize = 74;
    private const float FaceSize = 170;

    public static void Add(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupRate), "RATE MAVO", 680, 400);
        var rating = popup.Root.Add(new PopupRate { PopupBase = popup.Base });
        popup.Panel.Sunburst(FaceSize * 1.45f).Put(-212, 4);
        var face = popup.Panel.Icon("s_0", FaceSize).Put(-212, 4);
        popup.Root.Add(
            new Watcher<int>(() => SkinModels.GetData.EquipId, skin => face.Sprite = UiSprites.Get($"s_{skin}"))
        );
        popup.Panel.Paragraph("Having fun? Tell us with a star or five!", 30, 340, 100).Put(88, 70);

        var row = popup.Panel.Cells("Stars", StarSize, StarSize, gap: 8).Put(92, -56);
        foreach (var star in Enumerable.Range(1, Stars))
        {
            var button = row.Pressable($"Star{star}", null, StarSize, StarSize, () => rating.OnClickStar(star));
            button.Entity.Require<Image>().Color = Color.Clear;
            // The empty stars swell one after another, to say that they are there to be pressed.
            button.Entity.Icon("star_empty", StarSize).Pulsing(0.07f, phase: -star * 0.12f);
            var filled = button.Entity.Icon("star", StarSize).Entity.Hidden();
            filled.Add(new PopIn { From = 1.3f });
            rating.StarList.Add(filled);
        }
        popup.CloseButton(rating.OnClickExit).Key = Key.Escape;
    }
}
