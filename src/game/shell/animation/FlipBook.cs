namespace Zubi.Shell;

/// <summary>Shows a row of pictures on its node's sprite: round and round, there and back, or once.</summary>
public abstract class FlipBook : Script
{
    /// <summary>Whoever replaces these sets <see cref="imageNumber"/> to 0.</summary>
    public IReadOnlyList<Picture> images { get; set; } = [];

    /// <summary>Seconds a frame.</summary>
    public float Speed { get; set; }

    public bool pingPong { get; set; }

    /// <summary>Stops on the last frame. Wins over <see cref="pingPong"/>.</summary>
    public bool playOneTime { get; set; }

    /// <summary>While false, the sprite is left alone.</summary>
    public bool RunAnimation { get; set; }

    public float timer { get; set; }
    public int imageNumber { get; set; }

    /// <summary>Completed cycles. Going there and back counts one at each end.</summary>
    public int AnimationCircleCount { get; set; }

    public bool reverse { get; set; }

    protected void Advance()
    {
        if (!RunAnimation || images.Count == 0)
        {
            return;
        }
        imageNumber = Math.Clamp(imageNumber, 0, images.Count - 1);
        timer += Time.Delta;
        if (timer > Speed)
        {
            timer = 0;
            TurnPage();
        }
        Node.Get<Sprite>().Picture = images[imageNumber];
    }

    private void TurnPage()
    {
        var goesBack = reverse && pingPong && !playOneTime;
        if (imageNumber != (goesBack ? 0 : images.Count - 1))
        {
            imageNumber += goesBack ? -1 : 1;
        }
        else if (playOneTime)
        {
            RunAnimation = false;
        }
        else if (pingPong)
        {
            reverse = !reverse;
            AnimationCircleCount++;
        }
        else
        {
            imageNumber = 0;
            AnimationCircleCount++;
        }
    }
}

/// <summary>A flip-book that keeps time with the physics steps.</summary>
public sealed class ObjectAnimation : FlipBook
{
    protected override void OnPhysicsStep() => Advance();
}

/// <summary>A flip-book that keeps time with the frames.</summary>
public sealed class ObjectAnimation2 : FlipBook
{
    protected override void OnStep() => Advance();
}

/// <summary>A flip-book that simply loops, at five frames a second.</summary>
public sealed class AnimatedObject : FlipBook
{
    private const float FrameSeconds = 0.2f;

    public AnimatedObject() => (Speed, RunAnimation) = (FrameSeconds, true);

    public IReadOnlyList<Picture> sprites
    {
        get => images;
        set => images = value;
    }

    public int spriteNumber => imageNumber;

    protected override void OnStep() => Advance();
}
