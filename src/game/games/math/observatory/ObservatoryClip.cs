/*
 * Shows one short example per galaxy on the same StarField that the game uses. Play brings a
 * galaxy in, lets Solve tap its smallest stars in turn, and sends the galaxy out before the next
 * example. Numbers and labels come from one string, so what is shown is exactly what is compared.
 */
using System.Globalization;

namespace Zubi.MiniGames.Observatory;

public sealed class ObservatoryClip : HowToPlayClip
{
    private const int StarsOnBoard = 6;

    /// <summary>The places that the numbers of an example take, smallest first.</summary>
    private static readonly int[] PlaceOrder = [3, 2, 7, 0, 5, 6, 1, 8, 4];

    /// <summary>When each example ends, its galaxy and its numbers. Each number after the sixth follows a tap.</summary>
    private static readonly (float Until, int Galaxy, string Numbers)[] Examples =
    [
        (8.5f, 1, "1 2 4 5 7 9 12 14 17"),
        (13, 2, "0.4 2.1 3.8 5.5 7.2 9.6 8.3 10.4"),
        (17.5f, 3, "-148 -139 -131 -122 -115 -104 -136 -128"),
    ];

    public override Word Title => new(4, 2, 1);

    public override Caption[] Captions =>
        [new(new(4, 2, 2), 0, 6), new(new(4, 2, 3), 6, 8.5f), new(new(4, 2, 4), 8.5f, 13), new(new(4, 2, 5), 13, 17.5f)];

    public override Vec2 Focus => (0, 0.75f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var sky = new StarField(board.Stage);
        foreach (var (until, galaxy, numbers) in Examples)
        {
            sky.GalaxyIn(galaxy);
            yield return Wait.For(Solve(board, sky, numbers.Split(' '), secondsPerTap: galaxy == 1 ? 1.4f : 0.6f));
            // The galaxy leaves 0.6 seconds before the example ends, which is as long as StarField
            // takes to fade it.
            yield return board.At(until - 0.6f);
            sky.GalaxyOut();
            yield return board.At(until);
        }
    }

    private static IEnumerable<Wait> Solve(Storyboard board, StarField sky, string[] labels, float secondsPerTap)
    {
        var stars = Enumerable.Range(0, StarsOnBoard).Select(Spawn).ToList();
        // Nine numbers give three taps and eight give two. In the first example 1, 2 and 4 are
        // tapped, and 12, 14 and 17 come in.
        for (var next = StarsOnBoard; next < labels.Length; next++)
        {
            yield return Wait.Seconds(secondsPerTap);
            var smallest = stars.OrderBy(star => star.Get<Math2Object>().Number).First();
            yield return board.Tap(smallest.LocalPosition + Vec2.Down * 0.3f, () => board.Tick(smallest.LocalPosition));
            StarField.PopDown(smallest, destroyAfter: 0.4f);
            stars.Remove(smallest);
            stars.Add(Spawn(next));
        }
        board.WithdrawHand();

        // PlaceOrder has nine entries without repeats, so an example can hold at most nine
        // numbers, and a new star lands on a place not yet used in it.
        Node Spawn(int index) => sky.CreateNewObject(
            new StarNumber(double.Parse(labels[index], CultureInfo.InvariantCulture), labels[index]), StarField.Places[PlaceOrder[index]]);
    }
}
