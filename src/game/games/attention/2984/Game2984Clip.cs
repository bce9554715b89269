/*
 * Scripts the how-to-play demonstration on the same Square as the game, with no rules, score or
 * clock. Two swiped catches come first, then four crowds that each show another way to be odd.
 * Every scene gathers a crowd, shows its outcome and disperses it before the next one is gathered.
 */
namespace Zubi.MiniGames.Game2984;

public sealed class Game2984Clip : HowToPlayClip
{
    private const float SwipeY = 0.9f;
    private const float SwipeReach = 1.8f;
    private const float SwipeSeconds = 0.6f;
    /// <summary>
    /// Examples 0 and 1 are only exposed; 2 and 3 are answered by a touch.
    /// </summary>
    private const int TappedFrom = 2;

    private static readonly Alien Plain = new(AlieanType.Anarchan, ObjectColor.Green, Side.Right);

    /// <summary>
    /// Each entry changes a single trait of Plain, so the odd alien differs by colour or by kind
    /// but not by both.
    /// </summary>
    private static readonly Alien[] Differences =
    [
        Plain with { Colour = ObjectColor.Blue },
        Plain with { Kind = AlieanType.Martian },
        Plain with { Kind = AlieanType.Reptilian },
        Plain with { Kind = AlieanType.Anunnaki },
    ];

    public override Word Title => new(3, 3, 1);

    /// <summary>
    /// The times 0, 5 and 10 match the starts used in Play, so a change to one needs the other. The
    /// last example starts at 10 + 2 * 3 = 16.
    /// </summary>
    public override Caption[] Captions =>
        [new(new(3, 3, 2), 0, 5), new(new(3, 3, 3), 5, 10), new(new(3, 3, 4), 10, 18) { KeepsLines = true }];

    public override Vec2 Focus => (0, 0.2f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var square = new Square(board.Stage);
        square.Street.LocalPosition = (0, 0.65f);

        yield return Wait.For(Catch(Plain with { Colour = ObjectColor.Orange, Facing = Side.Left }, place: 1, start: 0));
        yield return Wait.For(Catch(Plain with { Kind = AlieanType.Martian }, place: 0, start: 5));
        for (var index = 0; index < Differences.Length; index++)
        {
            // Each example has 2 seconds. An exposed one uses 0.8 + 0.9 = 1.7, which leaves 0.3
            // for the crowd to shrink away.
            yield return board.At(10 + 2 * index);
            Gather(Differences[index], (index + 2) % 3);
            if (index < TappedFrom)
            {
                yield return Wait.Seconds(0.8f);
                square.Expose();
            }
            else
            {
                // The last two are answered by a touch, as in the game: a touch on an alien takes that one, right or wrong.
                var isRight = index == Differences.Length - 1;
                // The last of the crowd is the odd one, so index 0 is a plain alien and makes the
                // wrong touch.
                var touched = square.Crowd[isRight ? ^1 : 0];
                yield return board.Tap(touched.Node, isRight ? Hit : () => Miss(touched));
                board.WithdrawHand();
            }
            yield return Wait.Seconds(0.9f);
            square.Disperse();
        }

        void Hit()
        {
            square.Arrest();
            board.Tick(Vec2.Zero);
        }

        void Miss(Attention3ObjectScript touched)
        {
            touched.Picked();
            square.Expose();
            board.Cross(Vec2.Zero);
        }

        void Gather(Alien odd, int place)
        {
            // The odd alien must stay last in the list, so the places are rotated instead: place 1
            // puts the plain ones at row 2 and row 0, and the odd one at row 1.
            var row = Square.Locations(3);
            square.Gather([Plain, Plain with { Facing = Side.Left }, odd], [row[(place + 1) % 3], row[(place + 2) % 3], row[place]]);
        }

        IEnumerable<Wait> Catch(Alien odd, int place, float start)
        {
            yield return board.At(start);
            Gather(odd, place);
            // The sign gives the direction: facing left, the stroke runs from 1.8 to -1.8.
            var reach = odd.Facing == Side.Left ? -SwipeReach : SwipeReach;
            yield return board.At(start + 1.4f);
            yield return board.PointAt((-reach, SwipeY));
            yield return board.At(start + 2.2f);
            yield return board.Swipe((-reach, SwipeY), (reach, SwipeY), square.Arrest, SwipeSeconds);
            board.Tick(Vec2.Zero);
            board.WithdrawHand();
            yield return Wait.Seconds(1);
            square.Disperse();
        }
    }
}
