namespace Zubi.Kit;

public enum MascotMood
{
    Idle,
    Happy,
    Cheering,
    Waving,
    Thinking,
    Working,
    Sad,
    Surprised,
    Dizzy,
    Sleeping,

    /// <summary>Points to the right.</summary>
    Pointing,

    /// <summary>Shuts the eyes in the last frame but one.</summary>
    Blinking,
}
