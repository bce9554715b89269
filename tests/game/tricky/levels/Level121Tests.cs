/*
 * Plays level 121, where dice are thrown by shaking. Solve shows that a tap on a die is not
 * enough. The other test shakes in short bursts and records the faces seen from the moment the
 * level is solved, to prove that the result does not change afterwards.
 */
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level121Tests
{
    /// <summary>
    /// The order matters, as a face's value is its index plus one: Four is at index 3 and counts 4.
    /// </summary>
    private static readonly Picture[] Faces =
        [Level121Art.One, Level121Art.Two, Level121Art.Three, Level121Art.Four, Level121Art.Five, Level121Art.Six];

    [Solves(121)]
    private static void Solve(TestGame game)
    {
        game.TapThing("Die");
        game.Wait(1);
        Assert.False(game.IsSolved);
        game.Shake();
    }

    [Fact]
    public void AShakeRattlesTheDiceAndTheFacesTheyAreJudgedOnAreTheLastTheyShow()
    {
        using var game = TrickyPlay.Puzzle(121);
        var dice = Scenes.FindAll("Die");
        game.Shake(seconds: 0.2f);
        Assert.False(game.IsSolved);
        Assert.All(dice, die => Assert.NotEqual(Vec2.Zero, die.PositionKick));

        var seen = dice.Select(_ => new HashSet<Picture>()).ToArray();
        // Forty bursts of 0.05 seconds make two seconds of shaking, which carries on after the
        // level is solved.
        for (var press = 0; press < 40; press++)
        {
            game.Shake(seconds: 0.05f);
            for (var i = 0; game.IsSolved && i < dice.Count; i++)
            {
                // Pictures that are not one of the six faces are skipped.
                if (dice[i].Get<Sprite>().Picture is { } face && Array.IndexOf(Faces, face) >= 0)
                {
                    seen[i].Add(face);
                }
            }
        }
        Assert.True(game.IsSolved);
        // A second face in a set would mean that a die changed after it was judged.
        Assert.All(seen, faces => Assert.Single(faces));
        Assert.True(dice.Sum(die => Array.IndexOf(Faces, die.Get<Sprite>().Picture) + 1) > 6);
    }
}
