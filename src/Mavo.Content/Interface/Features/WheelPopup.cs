/*
 * Builds the lucky wheel's popup around one PopupSpin component: the wheel with its lights on the
 * left, the milestone bar under it and a card of buttons on the right. AddWheel hands the turning
 * face and its prize slots to that component, and AddButtons wires the presses to it. The
 * milestones belong to a separate UI_SpinPrize, which reads the number of spins from WheelModels.
 * Watchers repaint the tiles and buttons as that state changes, so nothing here has to be called
 * again after Add.
 */
namespace Mavo.Content.Interface;

/// <summary>The lucky wheel in its ring of lights, over the bar of milestones.</summary>
internal static class WheelPopup
{
    private const float Diameter = 492;
    /// <summary>
    /// The face takes 448 parts in 512 of the rim's picture, which makes 430.5 across.
    /// </summary>
    private const float FaceDiameter = Diameter * 448 / 512;
    private const float BackdropOpacity = 0.95f;
    /// <summary>
    /// A multiple of both blinking periods in WheelLights, 4 and 2, so that the pattern closes
    /// round the ring without a seam.
    /// </summary>
    private const int Bulbs = 20;
    private const float BarWidth = 560;
    private const float Left = -235;
    private const float Right = 320;

    /// <summary>A quick shove, then a long run-down that creeps over the last pegs.</summary>
    private static readonly Curve RunDown = new([
        .. Enumerable
            .Range(0, 51)
            .Select(key => key / 50f)
            .Select(t => (t, 1 - MathF.Pow(1 - MathF.Pow(t, 1.2f), 2.8f))),
    ]);

    public static void Add(Entity scene)
    {
        var popup = Popup.Bare(scene, "PopupSpin");
        popup.Base.FadeValue = BackdropOpacity;
        var spin = popup.Root.Add(new PopupSpin { PopupBase = popup.Base, Curve = RunDown });
        AddWheel(popup.Panel.Box("Stand", Diameter, Diameter).Put(Left, 82), spin);
        popup.Root.Add(AddMilestones(popup.Panel.Box("Milestones", BarWidth, 90).Put(Left - 20, -238)));
        AddButtons(popup.Panel, spin);
    }

    private static void AddWheel(Entity stand, PopupSpin spin)
    {
        stand.Sunburst(900, Tone.Purple.Light);
        stand.Icon("wheel_rim", Diameter);
        var lights = Enumerable.Range(0, Bulbs).Select(index => AddBulb(stand, 360f * index / Bulbs)).ToArray();
        // The segments are children of the face and turn with it. The hub and the pointer are
        // added to the stand instead, so they stay still.
        spin.Wheel = stand.Icon("wheel_face", FaceDiameter).Called("Wheel").Entity;
        spin.Slots = [.. WheelModels.DataList.Select(row => AddSegment(spin.Wheel, row))];
        stand.Picture(UiSprites.Get("round", Tone.Yellow), 84, 84).Put(0, -2).Entity.Icon("star", 54).Put(0, 4);
        var pointer = stand.Picture("wheel_pointer", 60, 112).Put(0, Diameter / 2).Called("Pointer").Entity;
        // Comes last because WheelLights reads spin.Wheel as soon as it is enabled.
        stand.Add(new WheelLights(spin, pointer, lights));
    }

    private static Entity AddBulb(Entity stand, float degrees)
    {
        // Halfway between the edges of face and rim, less 4: (492 + 430.5 - 16) / 4 gives a radius
        // of about 227, between 215 and 246. Bulb 0 is at the top, and bulb 5 of 20 a quarter turn
        // on.
        var place = Maths.Euler(0, 0, degrees).Rotate(Vector3.UnitY) * (Diameter + FaceDiameter - 16) / 4;
        var socket = stand.Picture("disc", 15, 15, 0x8a1840).Put(place.X, place.Y).Entity;
        var light = socket.Picture("glow", 52, 52, Ui.Gold).Entity;
        light.Picture("disc", 15, 15, 0xfffbe0);
        // Only the light is returned, with the bright disc as its child. Switching it off leaves
        // the dark socket in view.
        return light;
    }

    private static WheelSlot AddSegment(Entity wheel, WheelConfig row)
    {
        var isCosmetic = row.Type is GameEnum.ItemType.Skin or GameEnum.ItemType.Box;
        // The segment has no size, so the heights below are distances from its own centre. A
        // cosmetic's portrait is drawn larger and further out, with its text inside it at 84;
        // other prizes have the icon at 118 and the amount outside it at 172.
        var segment = wheel.Box($"Segment{row.Id}", 0, 0);
        var icon = segment.Icon("gold_icon", 66).Put(0, isCosmetic ? 148 : 118);
        icon.Entity.LocalScale = new Vector3(isCosmetic ? 1.45f : 1);
        return segment.Add(
            new WheelSlot
            {
                RectSlot = segment.Require<Rect>(),
                Icon = icon,
                TxtAmount = segment.Text("", 34, width: 116).Put(0, isCosmetic ? 84 : 172),
            }.WithAtlases()
        );
    }

    private static UI_SpinPrize AddMilestones(Entity row)
    {
        var bar = row.ScaledBar(Tone.Green, BarWidth, 0);
        var count = row.Picture(UiSprites.Get("round", Tone.Purple), 74, 74).Put(-20, 0, Anchor.Left).Entity;
        var spins = count.Text("0", 30, width: 56).Put(0, 8);
        count.Text("spins", 19).Put(0, -20);
        count.Add(new Watcher<int>(() => WheelModels.GetData.NumberWheel, number => spins.SetNumber(number)));
        return new UI_SpinPrize
        {
            Bar = bar,
            Slots = [.. WheelModels.RewardDataList.Select(reward => AddMilestone(row, reward))],
        };
    }

    private static SpinPrizeSlot AddMilestone(Entity row, WheelReward reward)
    {
        // Made before its tile, because the tile's button needs slot.OnClick; it joins the holder
        // at the end, when its parts are filled in.
        var slot = new SpinPrizeSlot { Id = reward.Id }.WithAtlases();
        // Placed on the bar's own scale: a reward at a quarter of SpinsOfFullBar stands at 140 of
        // 560.
        var holder = row.Box($"Milestone{reward.Id}", 96, 100)
            .Put(BarWidth * reward.NumberSpin / UI_SpinPrize.SpinsOfFullBar, 0, Anchor.Left);
        var tile = holder.Pressable("Tile", UiSprites.Get("plate", Tone.Blue), 96, 100, slot.OnClick).Entity;
        var isSkin = reward.Type == GameEnum.ItemType.Skin;
        slot.Icon = tile.Icon("gold_icon", isSkin ? 84 : 56).Put(0, isSkin ? 5 : 12);
        slot.TxtValue = tile.Text("", 24, width: 84).Put(0, -24);
        slot.TxtNumberSpin = tile.CornerTag(Tone.Purple, 46);
        slot.TickIcon = tile.ClaimedStamp(62);
        // Whether the reward is claimed is read from the stamp itself, so the tile follows
        // whatever shows or hides the stamp. Claimed wins over reached: green if claimed, else
        // yellow if reached, else blue.
        tile.Add(
            new Watcher<(bool IsReached, bool IsClaimed)>(
                () => (WheelModels.GetData.NumberWheel >= reward.NumberSpin, slot.TickIcon.IsActive),
                state =>
                {
                    var unclaimed = state.IsReached ? Tone.Yellow : Tone.Blue;
                    tile.Require<Image>().Sprite = UiSprites.Get("plate", state.IsClaimed ? Tone.Green : unclaimed);
                    // The label sits inside the corner tag, so its parent has to be hidden to take
                    // the whole tag away.
                    slot.TxtNumberSpin.Entity.Parent!.IsActive = !state.IsClaimed;
                }
            )
        );
        return holder.Add(slot);
    }

    private static void AddButtons(Entity panel, PopupSpin spin)
    {
        var card = panel.Surface("Card", UiSprites.Get("window", Tone.Purple), 440, 400).Put(Right, -10).Entity;
        card.Ribbon("LUCKY SPIN", Tone.Yellow, 380).Pin(Anchor.Top, gapY: -34);
        var note = card.Paragraph("", 26, 360, 44).Put(0, 112);
        var free = card.Pill("FreeSpin", Tone.Yellow, "", "wheel", spin.OnClickSpinFree, 340, 96).Put(0, 32);
        var video = card.Watch("VideoSpin", "Spin", spin.OnClickVideo, 340, 96).Put(0, -92).WithBonus();
        var close = card.Close(spin.Hide).Put(-8, -8, Anchor.TopRight);
        close.Key = Key.Escape;
        spin.TxtFreeSpin = free.Caption();

        // Both values are watched as a pair, since the free button's colour depends on the two
        // together: it is yellow only when a spin is free and the wheel is at rest.
        card.Add(
            new Watcher<(bool IsSpinning, bool IsFree)>(
                () => (spin.IsSpinning, WheelModels.GetData.IsCanSpin),
                state =>
                {
                    note.Text = state.IsFree ? "Every spin wins!" : "Next free spin in";
                    free.IconImage().Sprite = UiSprites.Get(state.IsFree ? "wheel" : "clock");
                    Paint(free, "pill", state.IsFree && !state.IsSpinning ? Tone.Yellow : Tone.Grey);
                    Paint(video, "pill", state.IsSpinning ? Tone.Grey : Tone.Green);
                    Paint(close, "round", state.IsSpinning ? Tone.Grey : Tone.Red);
                }
            )
        );
    }

    /// <summary>
    /// Changes the look alone: a button painted grey keeps its handler.
    /// </summary>
    private static void Paint(Button button, string shape, Tone tone) =>
        button.Entity.Require<Image>().Sprite = UiSprites.Get(shape, tone);

    /// <summary>
    /// Portraits and icons come from one sheet, so all three atlases are the same. Returning T lets
    /// the call end an initializer without losing the slot's type.
    /// </summary>
    private static T WithAtlases<T>(this T slot)
        where T : PrizeSlot
    {
        slot.UiAtlas = slot.SkinAtlas = slot.BoxAtlas = UiSprites.Sheet;
        return slot;
    }
}
