namespace Zubi.Shell;

/// <summary>A text shown between two times of a clip.</summary>
public readonly record struct Caption(Word Word, float ShowTime, float HideTime)
{
    /// <summary>For a list. Other captions are wrapped anew to suit the card.</summary>
    public bool KeepsLines { get; init; }
}

/// <summary>A game's how-to-play film: a looping storyboard, drawn live from the game's own pictures, in which a hand plays.</summary>
public abstract class HowToPlayClip
{
    public abstract Word Title { get; }

    /// <summary>In order. The clip loops when the last one ends.</summary>
    public abstract Caption[] Captions { get; }

    /// <summary>The world point in the middle of the frame.</summary>
    public virtual Vec2 Focus => Vec2.Zero;

    /// <summary>The world units that the frame's width shows; its height shows 1.13 times as many.</summary>
    public virtual float ViewWidth => Screen.WorldSize.X;

    public float Seconds => Captions[^1].HideTime;

    /// <summary>
    /// Builds the scene on the board's empty stage and acts it out. It runs anew in every loop, and should make no sound.
    /// </summary>
    public abstract IEnumerable<Wait> Play(Storyboard board);
}
