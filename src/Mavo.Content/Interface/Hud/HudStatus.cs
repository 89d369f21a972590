/*
 * Lays out the goal, clocks, player count and chat under a root in the view, and gathers the
 * components that drive them on a holder beside the view. Hiding the view therefore leaves the
 * countdowns and listeners running, while switching off the holder stops them. Each private helper
 * builds its widgets, hides those that wait for an event, and returns a component that already
 * refers to them.
 */
namespace Mavo.Content.Interface;

/// <summary>The part of the HUD that only the maps have: the goal, both countdowns, the rivals and the quick chat.</summary>
public sealed class HudStatus
{
    private const int WaitingRoomSeconds = 6;

    /// <summary>The first three are the player's buttons.</summary>
    private static readonly string[] Phrases =
    [
        "Hello!",
        "Let's go!",
        "I'm scared!",
        "Follow me!",
        "Goo goo!",
        "Race you!",
        "Where's Mum?",
        "I need a nap",
        "Shh, listen!",
        "Snack time?",
        "I'm so fast!",
        "Uh-oh...",
    ];

    public HudStatus(Entity view, Entity canvas)
    {
        Root = view.Group("Status");
        // A child of the canvas and not of the view, so it stays active while the view is held
        // back.
        Holder = canvas.AddChild("StatusHolder");
        Mission = Root.Box("Mission", 0, 0).Put(0, 0, Anchor.TopLeft);
        var clocks = Root.Box("Clocks", 0, 0).Put(0, 0, Anchor.Top);
        var players = Root.Chip("Players", Tone.Blue, "", "people", 156, 56).Pin(Anchor.TopRight, 256, 23);
        Players = players.Frame;
        var chat = Root.Cells("Chat", 196, 52, gap: 8, columns: 1).Put(-116, -300, Anchor.TopRight);
        MonsterWarning.AddTo(Root);
        Clusters = [Mission, clocks, Players, chat];

        Holder.With(
            Goal(Mission),
            TimerPanel.For(new UI_TimerGame(), clocks),
            WaitingRoom(clocks),
            Banner(clocks),
            new UI_PlayerCount { TxtNumberPlayer = players },
            QuickChat(chat)
        );
    }

    public Entity Root { get; }

    /// <summary>Carries the components. A mode game switches it off before the waiting-room countdown can start.</summary>
    public Entity Holder { get; }

    public Entity Mission { get; }

    public Entity Players { get; }

    /// <summary>The pieces that stand apart from each other.</summary>
    public IReadOnlyList<Entity> Clusters { get; }

    private static UI_MissionCollect Goal(Entity corner)
    {
        // The panel sizes its icon by whether this sprite has a model, and First throws if the
        // item set is empty. Both goal panels are pinned to the same corner and start hidden, so
        // only one should be shown at a time.
        var collect = GoalPanel.Counting(corner, "Collect", Maps.ItemSprites.Sprites.First());
        var valentine = GoalPanel.Hinting(
            corner,
            "Valentine",
            UiSprites.Get("heart"),
            "CRASH THE DATE",
            "Climb up and push a crate down onto his table"
        );
        return new UI_MissionCollect
        {
            PanelCollect = collect.Frame.Hidden(),
            PanelActionValentine = valentine.Frame.Hidden(),
            Icon = collect.Icon,
            TxtMission = collect.Caption,
            TxtNumberCollect = collect.Detail,
            UiAtlas = Maps.ItemSprites,
        };
    }

    private static UI_TimerStart WaitingRoom(Entity top)
    {
        var chip = top.Chip("WaitingRoom", Tone.Night, "", "clock", 400, 62).Pin(Anchor.Top);
        // Only the chip's frame is hidden; the component lives on the holder and can still count
        // and show it.
        return new UI_TimerStart
        {
            Panel = chip.Frame.Hidden(),
            TxtTimer = chip,
            TimeStart = WaitingRoomSeconds,
        };
    }

    private static UI_WasFound Banner(Entity top)
    {
        // The gap of 92 puts the banner below the waiting-room chip, which is 62 high and pinned
        // to the same edge.
        var chip = top.Chip("WasFound", Tone.Red, "", "skull", 380, 50).Pin(Anchor.Top, gapY: 92);
        return new UI_WasFound { Panel = chip.Frame.Hidden(), TxtPlayerName = chip };
    }

    private static UI_Chat QuickChat(Entity panel)
    {
        var chat = new UI_Chat { Panel = panel, ChatList = [.. Phrases] };
        // Handler and label are paired by position, so the first three phrases must keep the order
        // of the three chat handlers. The full list goes to the component as its own copy.
        Action[] buttons = [chat.OnClickChat1, chat.OnClickChat2, chat.OnClickChat3];
        foreach (var (index, say) in buttons.Index())
            panel.Pill($"Chat{index + 1}", Tone.Pink, Phrases[index], "chat", say, 196, 52);
        return chat;
    }
}
