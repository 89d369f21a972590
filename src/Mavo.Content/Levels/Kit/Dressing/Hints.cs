namespace Mavo.Content.Levels;

/// <summary>Speech bubbles and icons that stand in the world and face the camera.</summary>
internal static class Hints
{
    private const float AdviceRange = 24;

    /// <summary>About as far as the next room: bubbles from all over the house would crowd the view.</summary>
    private const float CalloutRange = 22;

    /// <summary>A bubble large enough to be read from across a level.</summary>
    public static Entity Add(Entity parent, string text, Vector3 position)
    {
        const float UnitsPerMetre = 88;
        var size = new Vector2(60 + 14.5f * text.Length, 64);
        var sign = Facing(parent, "Hint", position, size, size.X / UnitsPerMetre);
        (sign.Range, sign.FullSizeDistance) = (AdviceRange, 10);
        sign.Entity.Bubble(text, size.X, size.Y);
        return sign.Entity;
    }

    /// <summary>A smaller bubble, for a few words over somebody's head indoors.</summary>
    public static Entity Callout(Entity speaker, string words, float height)
    {
        const float MetresPerUnit = 0.0095f;
        var size = new Vector2(50 + 13 * words.Length, 70);
        var sign = Facing(speaker, "Callout", Vector3.UnitY * height, size, size.X * MetresPerUnit);
        (sign.Range, sign.FullSizeDistance) = (CalloutRange, 7);
        sign.Entity.Bubble(words);
        return sign.Entity;
    }

    /// <summary>An icon over somebody's head, hidden until it is called for.</summary>
    public static Widget<Image> Icon(Entity owner, string icon, float height, float metresWide)
    {
        const float Size = 64;
        var sign = Facing(owner, icon, Vector3.UnitY * height, new(Size), metresWide).Entity.Hidden();
        return new(sign, sign.Icon(icon, Size));
    }

    /// <summary>Shows a bubble for as long as its speaker is roused, with a cry each time that he starts.</summary>
    public static Entity Shouting(this Entity speaker, Entity bubble, Func<bool> isRoused, AudioClip? cry = null)
    {
        bubble.Hidden();
        return speaker.With(new Watcher<bool>(isRoused, Show));

        void Show(bool isShouting)
        {
            bubble.IsActive = isShouting;
            if (isShouting && cry is not null)
                SoundManager.Instance?.PlaySoundOneShot(speaker.Require<AudioSource>(), cry);
        }
    }

    private static WorldPanel Facing(Entity parent, string name, Vector3 position, Vector2 size, float metresWide)
    {
        var sign = parent.Sign(name, position, size, metresWide);
        sign.FacesCamera = true;
        return sign;
    }
}
