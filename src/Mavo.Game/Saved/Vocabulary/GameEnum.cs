namespace Mavo.Game.Saved;

/// <summary>The enumerations that the whole game shares.</summary>
public static class GameEnum
{
    /// <summary>The kind of a reward or of a held item.</summary>
    public enum ItemType
    {
        Diamond,
        Gold,
        Skin,
        Box,
        Weapon,
        Prop,
    }

    /// <summary>Where the player's input comes from.</summary>
    public enum ControllerType
    {
        Mobile,
        Keyboard,
        BlueStack,
    }

    /// <summary>A character's own body, or its cardboard disguise.</summary>
    public enum BodyType
    {
        Body,
        CardBoard,
    }

    /// <summary>Animator parameters of the player and the bots, addressed by member name.</summary>
    public enum AnimationType
    {
        Idle,
        Run,
        Walk,
        Attack,
        Die,
        Grounded,
    }

    /// <summary>Animations of showcase characters, addressed by member name.</summary>
    public enum AnimationShowType
    {
        Idle,
        Run,
        Cry,
        Happy,
    }

    /// <summary>What happened to a collectible item.</summary>
    public enum ItemCatchType
    {
        Catch,
        Release,
    }

    /// <summary>Which music the music setting restarts.</summary>
    public enum SceneType
    {
        Home,
        GamePlay,
    }

    public enum EndGameType
    {
        Win,
        Lose,
    }

    /// <summary>Names of the map ids. Map 8 is <see cref="Constants.MapValentineId"/>.</summary>
    public enum MapType
    {
        Grimace,
        Hollo,
        Yellow,
        Shiba,
        Parkour,
        Remote,
        EventGame,
        EventGameChristmas,
        EventEaster = 9,
    }

    public enum MonsterAttackType
    {
        FollowTarget,
        Patrol,
    }

    /// <summary>Who owns a speech bubble.</summary>
    public enum ChatBubbleType
    {
        Player,
        Bot,
    }

    public enum BoosterType
    {
        None,
        Magnet,
        Speed,
        Gps,
    }

    /// <summary>What happened to a character's load.</summary>
    public enum CatchType
    {
        Catch,
        Release,
        Clear,
    }

    /// <summary>How the waiting-room door opens.</summary>
    public enum DoorType
    {
        Slide,
        Hidden,
    }

    /// <summary>One level replayed with more items, a level of its own per step, or a level won by its content.</summary>
    public enum LevelType
    {
        Loop,
        Level,
        Action,
    }

    /// <summary>The item-collection game, or a mode. Saves hold these by name, so none may be renamed.</summary>
    public enum GameType
    {
        Claim,
        Brenn,
        Hollo,
        ObbyParkour,
        HunterMonster,
        Dovik,
    }
}
