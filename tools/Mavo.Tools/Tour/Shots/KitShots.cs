/*
 * Lays out the widget kit on flat sheets and in a small 3D yard, all built in code without a real
 * level. The yard is built afresh on each call and serves three shots: alone, behind the store and
 * behind the confirm popup. The on-screen controls are shared too, by the widget sheet and the
 * yard. Buttons get null handlers, since they are there to be seen and not clicked.
 */
using Mavo.Content.Characters;

namespace Mavo.Tools.Tour;

/// <summary>Sample sheets of the widget kit, and the confirm popup.</summary>
internal sealed class KitShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            new("kit-icons", (game, _) => game.Open(Icons)),
            new("kit-widgets", (game, _) => game.Open(Controls).Wait(0.2f)),
            new("kit-popup", ShowStore),
            new("kit-world", (game, _) => game.Open(Yard).Wait(0.5f)),
            new("popup-confirm", ShowConfirm),
        ];

    private static void ShowConfirm(GameRig game, Photographer photo)
    {
        // The scene must be open before the popup is reached through its Instance.
        game.Open(() => ConfirmPopup.Add(Yard()).Entity.Root);
        PopupConfirm.Instance.Show("Notice", "Ads Unavailable", null, null).HideNo();
        game.Wait(0.5f);
        photo.Take("notice");
        // The same popup is filled again without being hidden first, this time with a long text
        // and without HideNo.
        PopupConfirm.Instance.Show("Leave?", "A longer question is wrapped, and shrunk when it must be.", null, null);
        game.Wait(0.5f);
        photo.Take("question");
    }

    private static Entity Icons()
    {
        var root = new Entity("Kit");
        var grid = root.Screen("Sheet")
            .Sheet("Paper", Tone.Blue.Face)
            .Entity.Cells("Icons", 104, 104, gap: 8, columns: 11);
        foreach (var sprite in UiSprites.Sheet.Sprites.Where(IsIcon))
        {
            var cell = grid.Box(sprite.Name, 104, 104);
            // Smaller than its cell and moved up by 10, to leave the bottom edge to the name.
            cell.Picture(sprite, 84, 84).Put(0, 10);
            cell.Text(sprite.Name, 14, width: 104).Pin(Anchor.Bottom, gapY: 0);
        }
        return root;

        // Size tells icons from the other sprites on the sheet: 96 by 96 and not sliced. Badges
        // can have that size as well, so they are ruled out by name.
        static bool IsIcon(Sprite sprite) =>
            sprite is { Size: { X: 96, Y: 96 }, IsSliced: false } && !sprite.Name.StartsWith("badge");
    }

    private static Entity Controls()
    {
        var root = new Entity("Kit");
        var screen = root.Screen("Sheet").Sheet("Paper", 0x9fd8ff).Entity;
        screen.Sunburst(520, Color.White).Put(-390, 240);
        screen.Logo(420).Put(-390, 260);
        screen.Counter("Gold", "gold_icon").Put(20, 310).Part.Text = "12,450";
        screen.Counter("Diamonds", "diamond_icon", 140).Put(220, 310).Part.Text = "36";
        screen.Chip("Timer", Tone.Yellow, "01:24", "clock", 190).Put(420, 310);
        screen.Square("Pause", Tone.Blue, "pause", null).Put(580, 310).WithKeyCap(Key.Escape);
        screen.Ribbon("YOU WIN!", Tone.Red, 400).Put(90, 215);
        screen.Bubble("Follow me, Zoë and Даша!").Put(470, 215);

        screen.Pill("Play", Tone.Yellow, "PLAY", "play", null, 280, 96).Put(-470, 100);
        screen.Watch("Revive", "Revive", null).Put(-190, 100);
        screen.Pill("Buy", Tone.Blue, "1,500", "gold_icon", null, 180, 60).Put(40, 100);
        screen.Bar("Progress", Tone.Green, 260).Put(480, 120).Value = 0.65f;
        screen.Bar("Little", Tone.Red, 260, 26).Put(480, 80).Value = 0.05f;

        string[] icons = ["home", "settings", "close", "shop", "wheel", "gift", "calendar", "chat", "lock", "trophy"];
        var row = screen.Cells("Tones", 84, 84, gap: 36).Put(0, -15);
        // Zip stops at the shorter list, so a tone beyond the tenth would be left out unless an
        // icon is added. Each button is named after its icon, and the two lookups below rely on
        // "wheel" and "home" being among them.
        foreach (var (tone, icon) in Tone.All.Zip(icons))
            row.Square(icon, tone, icon, null, 84).WithCaption(tone.Name);
        row.Named("wheel").Alert();
        row.Named("home").Require<Button>().VideoMark();

        screen.Toggle("Music", "Music", "music", null, 340).Put(-200, -130);
        // The switch has no handler, so its off look is given by swapping the sprite.
        screen.Toggle("Sound", "Sound", "sound", null, 340).Put(-200, -220).Part.Sprite = UiSprites.Get("switch_off");
        var field = screen.Field("Name", "Your name", 300).Put(150, -130);
        field.Text = "Player4821";
        screen.Badge("x3", Tone.Red, 80).Put(50, -220);
        screen.Badge("NEW", Tone.Green, 80).Put(140, -220);
        // Fills seven tenths of the disc, to show a dial part of the way round.
        var dial = screen.Icon("disc", 70).Put(240, -220);
        (dial.Color, dial.Fill, dial.FillDirection) = (Tone.Purple.Face, 0.7f, FillDirection.Clockwise);
        AddControls(screen).Entity.Hand().Put(20, -10);
        return root;
    }

    /// <summary>
    /// Hands back the Hide button, on which the widget sheet hangs its pointing hand; the yard
    /// ignores it.
    /// </summary>
    private static Button AddControls(Entity screen)
    {
        screen.Stick(StickSide.Left).Pin(Anchor.BottomLeft);
        // Without a sprite this is a plain strip of translucent ink, 320 by 50, that keeps a
        // banner's place at the bottom edge.
        screen
            .Picture((Sprite?)null, 320, 50, Ui.Ink.WithAlpha(0.4f))
            .Pin(Anchor.Bottom, gapY: 0)
            .Entity.Text("banner", 20);
        screen.Round("Jump", Tone.Blue, "jump", null, 132).Pin(Anchor.BottomRight, 30, 80).WithKey(Key.Space);
        return screen
            .Round("Hide", Tone.Orange, "cardboard", null, 108)
            .Pin(Anchor.BottomRight, 180, 36)
            .WithKey(Key.F);
    }

    /// <summary>
    /// The popup is put together on the yard before the scene opens, and shown only afterwards. The
    /// list is scrolled last, followed by one step so that a frame runs with the new offset.
    /// </summary>
    private static void ShowStore(GameRig game, Photographer photo)
    {
        var root = Yard();
        var popup = Popup.Framed(root, "Store", "Wardrobe", 1000, Popup.MaxHeight);
        popup.CloseButton(popup.Base.Hide);
        var well = popup.Panel.Well("Pages", 600, 430).Pin(Anchor.BottomRight, 36, 48).Entity;
        var list = well.Scroller("Skins", new(600, 430), new(130, 160), columns: 4);
        // Tones repeat after eight tiles, so tile 9 has the tone of tile 1; Tone.All must hold at
        // least eight.
        foreach (var (index, sprite) in Portraits.Sprites.Index())
            list.Content.Entity.Tile(sprite.Name, Tone.All[index % 8], sprite, 130, 160, $"No. {index}");
        // Each tab is paired with the entity of its page; the page of boxes is an empty group.
        well.Tabs(200, ("Skins", "shirt", list.Entity), ("Boxes", "cardboard", well.Group("Boxes")))
            .Put(0, 30, Anchor.Top);
        popup.Panel.Sunburst(380).Put(-310, 40);
        // Put 100 units below the yard, out of the main camera's sight, as it is meant to be seen
        // only in the preview.
        var model = root.AddChild(Toddler.Create(skin: 3)).At(new(0, -100, 0));
        popup.Panel.Preview(model, 300, 380).Put(-310, 40);
        popup.Panel.Pill("Equip", Tone.Green, "Equip", "check", null).Put(-310, -210);

        game.Open(() => root);
        popup.Base.Show();
        game.Wait(0.5f);
        // Less than a tile's height of 160, so the top row is cut by the edge of the list.
        list.Offset = 60;
        game.Step();
    }

    private static Entity Yard()
    {
        var yard = new Entity("Yard");
        yard.AddChild("Camera", new(0, 4, -6)).With(new Camera()).LookAt(new(0, 1, 2));
        // The wall is drawn here but made solid by the collider below, so the two must be changed
        // together. The block stands on the ground and is 4 high, which puts the collider's centre
        // at a height of 2.
        var ground = new MeshBuilder().Tile(60, 60, 0xffe9c4).Block(5, 4, 0.4f, 0x8fd3d8).At(-5, 0, 6).Build();
        yard.AddChild("Ground").With(new MeshView(ground) { IsStatic = true });
        yard.AddChild("Wall", new(-5, 2, 6)).With(new BoxCollider { Size = new(5, 4, 0.4f) });
        // The wall's near face is at Z 5.8 (6 less half of 0.4), so the poster hangs 0.05 in front
        // of it.
        var poster = yard.Sign("Poster", new(-5, 2.2f, 5.75f), new(400, 260), metresWide: 4).Entity;
        poster.Panel("Paper", Tone.Pink, 400, 260).Entity.Logo(340).Put(0, 40);
        poster.Text("Coming <color=yellow>soon", 44).Put(0, -70);

        (string Name, Vector3 At)[] crowd =
        [
            ("Pip", new(0, 0, -1)),
            ("Даша", new(3, 0, 2)),
            ("A very long name indeed", new(-2.5f, 0, 1)),
            ("Noor", new(3, 0, 10)),
            ("Behind the wall", new(-4, 0, 8)),
        ];
        // The places try the name tags near, far and hidden: the camera is at Z -6, Noor at Z 10,
        // and the last toddler at Z 8, beyond the wall at Z 6. Names vary in length and script for
        // the same reason.
        foreach (var (index, (name, at)) in crowd.Index())
        {
            var toddler = yard.AddChild(Toddler.Create(skin: index)).At(at, yaw: 180);
            var tag = toddler.NameTag(height: 1.9f, index == 0 ? Ui.Gold : null);
            // SetName is called on the new component, so its TxtName must already be given.
            tag.Entity.Parent!.Add(new UI_Name { TxtName = tag }).SetName(name);
        }
        var speech = yard.Sign("Speech", new(3, 2.8f, 2), new(200, 76), metresWide: 2.2f);
        speech.FacesCamera = true;
        speech.Entity.Bubble("Over here!", 200);
        AddControls(yard.Screen("Controls"));
        return yard;
    }
}
