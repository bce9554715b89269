namespace Zubi.Tricky.Puzzles;

/// <summary>No count is right before the shot. After it the birds scatter, and only 0 is.</summary>
internal sealed class Level1_97Script(Counter counter, (Node Bird, Vec2 Target)[] flock) : LevelScript
{
    public const int NoAnswerYet = 1996;

    /// <summary>Units a frame.</summary>
    private const float flySpeed = 0.07f;

    /// <summary>How far below the question a bird flying up begins to fade, so that none crosses the question.</summary>
    private const float FadeDepth = 0.6f;

    private bool activated;
    private float ceiling;

    /// <summary>Shows and sounds the shot.</summary>
    public required Action Bang { get; init; }

    public void Shoot()
    {
        if (activated)
        {
            return;
        }
        (activated, counter.goalNumber) = (true, 0);
        var question = Manager.Ui.questionText;
        ceiling = question.WorldBoxOfLetters(0, question.Text.Length).Bottom;
        Bang();
        foreach (var (bird, target) in flock)
        {
            bird.Get<Sprite>().FlipX = target.X < bird.Position.X;
            bird.Get<Bird>().Fly();
        }
    }

    protected override void OnFrame()
    {
        if (!activated)
        {
            return;
        }
        foreach (var (bird, target) in flock)
        {
            bird.Position = Vec2.MoveTowards(bird.Position, target, flySpeed);
            bird.Active = bird.Position != target;
            bird.Alpha = Math.Clamp((ceiling - bird.WorldBox.Top) / FadeDepth, 0, 1);
        }
    }
}
