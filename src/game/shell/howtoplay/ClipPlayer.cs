using Zubi.Menus;

namespace Zubi.Shell;

/// <summary>Loops a <see cref="HowToPlayClip"/> in its node's box, from the start each time that it is shown.</summary>
public sealed class ClipPlayer(HowToPlayClip clip) : Script
{
    private Storyboard? board;

    public bool IsPlaying { get; private set; }
    public float CurrentTime => board?.Seconds ?? 0;
    public float Length => clip.Seconds;

    public void Play() => IsPlaying = true;
    public void Pause() => IsPlaying = false;

    protected override void OnEnable() => Rewind();
    protected override void OnDisable() => board?.Node.Destroy();

    protected override void OnStep()
    {
        if (CurrentTime >= clip.Seconds)
        {
            Rewind();
        }
        // Nobody would see the beginning under the loading screen.
        board?.Node.Frozen = !IsPlaying || NewMainMenuScript.GetInstance() is { IsLoading: true };
    }

    private void Rewind()
    {
        board?.Node.Destroy();
        var scale = Node.Size.X / clip.ViewWidth;
        var stage = Node.Child("Stage", -clip.Focus * scale).Scaled(scale).With(new PointerGroup { TakesPointer = false });
        (stage.PixelsPerUnit, stage.SortsAsGroup) = (Screen.PixelsPerUnit, true);
        board = stage.Add(new Storyboard());
        board.Run(clip.Play(board));
    }
}
