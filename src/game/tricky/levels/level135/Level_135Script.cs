namespace Zubi.Tricky.Puzzles;

/// <summary>On the home: takes the girl in when she is dropped on it.</summary>
internal sealed class Level_135Script : LevelScript
{
    private const float EnteringSeconds = 0.2f;

    private bool solved;

    protected override void OnTriggerStay(Collider other)
    {
        if (!solved && other.Node.Name == "girl" && other.Node.Data.touchend)
        {
            solved = true;
            Run(hide(other.Node.Settle()));
        }
    }

    private IEnumerable<Wait> hide(Node girl)
    {
        girl.TweenScale(0, EnteringSeconds);
        yield return Wait.Seconds(EnteringSeconds);
        Node.Play();
        Solve();
    }
}
