namespace Mavo.Game.Saved;

/// <summary>Animator states of a character's body, addressed by member name.</summary>
public enum AnimationType
{
    Idle,
    Walk,
    Run,
    Cry,
    Smile,
    Angry,
    Dance0,
    Dance1,
    Dance2,
    Dance3,
    Dance4,
    Dance5,
}
