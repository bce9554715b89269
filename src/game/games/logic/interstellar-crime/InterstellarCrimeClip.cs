/*
 * Acts out one round on the storyboard with the game's own Chase and LineUp. The chase plays
 * first, with a shake each second, and ends before the line-up opens at LineUpTime, where the
 * caption changes too.
 */
namespace Zubi.MiniGames.InterstellarCrime;

public sealed class InterstellarCrimeClip : HowToPlayClip
{
    private const float LineUpTime = 6.5f;
    private const int Shakes = 3;

    /// <summary>
    /// Face 3 is the criminal and stands second in the line-up, so the search for trueObject below
    /// finds exactly one suspect.
    /// </summary>
    private static readonly CrimeCase Example = new(Criminals: [3], LineUp: [0, 3, 4, 1]);

    public override Word Title => new(5, 1, 4);
    public override Caption[] Captions => [new(new(5, 1, 5), 0, LineUpTime), new(new(5, 1, 6), LineUpTime, 12)];
    public override Vec2 Focus => (0, 0.1f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var (chase, lineUp) = (new Chase(board.Stage), new LineUp(board.Stage));

        var getaway = chase.Begin(Example.Criminals)[0];
        yield return board.At(1.25f);
        for (var shake = 0; shake < Shakes; shake++)
        {
            getaway.ShakeUfo();
            yield return Wait.Seconds(1);
        }
        chase.End();
        yield return board.At(LineUpTime);
        var criminal = lineUp.Open(Example, pick: _ => false).First(suspect => suspect.trueObject);
        yield return board.At(8.5f);
        yield return board.Tap(criminal.Node, () => lineUp.Arrest(criminal));
        board.WithdrawHand();
    }
}
