namespace Mavo.Content.Characters;

/// <summary>What the player and his rivals have in common: skins, a box, a name, a voice and a pile to carry.</summary>
internal sealed class CastParts(Entity root, Toddler toddler)
{
    private const float NameHeight = 1.55f;

    /// <summary>In the tag's own units, up the screen: the name clears the head also when seen from straight above.</summary>
    private const float NameRise = 34;
    private const float BubbleHeight = 2.55f;

    /// <summary>Holds what floats over the head, and rides on top of the pile.</summary>
    public Entity Overhead { get; } = root.AddChild("Overhead");

    public T Dressed<T>(T wearer)
        where T : SkinWearer
    {
        wearer.SkinList = [.. toddler.Skins.Select((model, id) => model.Add(new Skin { Id = id }))];
        return root.Add(wearer);
    }

    public T Boxed<T>(T body)
        where T : BodySwitch
    {
        var disguise = new Disguise();
        body.CardBoard = root.AddChild(disguise.Root)
            .With(new Boxes { IsMine = body is P_Body, BoxList = [.. disguise.Boxes] });
        body.CardBoardInBody = Disguise.FoldedOn(toddler);
        body.EffectCardboardList = [root.AddChild(Effects.CardboardPuff().Hidden()).Require<Particles>()];
        return root.Add(body);
    }

    public T Carrying<T>(T carrier)
        where T : Carrier
    {
        carrier.PointList = root.AddChild("Pile").Add(new CarriedPile { Overhead = Overhead }).AddSlots();
        return root.Add(carrier);
    }

    public UI_Name NameTag(Color? color = null)
    {
        var label = Overhead.NameTag(NameHeight, color).Fill(new Insets(0, -NameRise, 0, NameRise));
        return label.Entity.Parent!.Add(new UI_Name { TxtName = label });
    }

    public UI_ChatBubble Bubble(GameEnum.ChatBubbleType type)
    {
        var sign = Overhead.Sign("Chat", new(0, BubbleHeight, 0), new(240, 76), metresWide: 2.3f);
        (sign.Range, sign.FullSizeDistance) = (26, 7);
        var bubble = sign.Entity.Bubble("");
        return sign.Entity.Add(
            new UI_ChatBubble
            {
                Type = type,
                Panel = bubble.Frame.Hidden(),
                TxtChat = bubble,
            }
        );
    }
}
