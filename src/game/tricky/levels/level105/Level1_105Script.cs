using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>Times the press on the man's nose, and lets him breathe meanwhile.</summary>
internal sealed class Level1_105Script : LevelScript
{
    private const float GoalTime = 2;
    private const float BreathSeconds = 1;

    private static readonly Sound[] BreatheSounds = [Sound.T105_GuyBreathe1, Sound.T105_GuyBreathe2, Sound.T105_GuyBreathe3];

    private bool noseClicked;
    private float timer;

    public required Node guy { get; init; }
    public required Picture[] animationSprites { get; init; }

    protected override void OnAttach() => ShowPressed(false);

    protected override void OnStart() => Repeat(BreathSeconds, BreathSeconds, Breathe);

    protected override void OnFrame()
    {
        if (IsSolved)
        {
            return;
        }
        // Lifting the last finger ends the press. Sliding off does not, since a touch is tested
        // against guy only when it begins.
        noseClicked &= Input.Touches.Count > 0;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && ObjectData.At(touch.WorldPosition) is { } hit)
            {
                // A new touch on another object ends the press too, while one that hits nothing
                // leaves it as it was.
                noseClicked = hit.Node == guy;
            }
        }
        ShowPressed(noseClicked);
        // A break sets the count back to zero, so two presses of 1.5 seconds do not add up to a
        // win.
        timer = noseClicked ? timer + Time.Delta : 0;
        if (timer >= GoalTime)
        {
            OpenMouth();
        }
    }

    private void Breathe() => Sound_Manager.PlaySound(Rand.Pick(BreatheSounds));

    private void ShowPressed(bool isPressed) =>
        (guy.Get<ObjectAnimation>().Enabled, guy.Get<ObjectAnimation2>().Enabled) = (!isPressed, isPressed);

    private void OpenMouth()
    {
        // Without this the repeating breath would go on over the wheeze and the laugh.
        CancelCalls(Breathe);
        Sound_Manager.PlaySound(Sound.T105_GuyWheeze);
        Sound_Manager.PlaySound(Sound.T105_Laugh);
        // The idle animation gets the open-mouth frames before ShowPressed(false) turns it back
        // on.
        var idle = guy.Get<ObjectAnimation>();
        (idle.images, idle.Speed) = (animationSprites, 0.15f);
        ShowPressed(false);
        guy.Get<Collider>().Enabled = false;
        Solve(guy);
    }
}
