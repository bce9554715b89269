/*
 * Builds the picture of a boy on a stage over a card of five dark stars, and wires the stars to
 * one shared Level1_150Script. Each star carries a small script that passes its number to that
 * rating script, which decides between success and failure. Solving puts a crown on the boy.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>A young singer awaits the verdict. Anything under five stars breaks his heart.</summary>
internal sealed class GiveHimFiveStars() : PuzzleScene(number: 150)
{
    private const float Floor = -2.2f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Stage);
        var boy = stage.Person(Looks.Boy with { Extras = Extras.Tie }, x: -0.2f, height: 3.9f, Pose.Wave, on: Floor).Touchable();
        stage.Stand(Level150Art.Microphone, x: 1.7f, size: 2.5f, on: Floor - 0.1f).Touchable();
        stage.Stand(Stock.Guitar, x: -1.8f, size: 1.6f, on: Floor).Touchable();

        var card = stage.Controls.AddCard((0, -600), (1000, 230));
        // Range takes a start and a count, so the places are -2 to 2 and x runs from -376 to 376.
        // Another FullMarks would need another start to stay centred.
        Node[] stars = [.. Enumerable.Range(-2, Level1_150Script.FullMarks)
            .Select(place => card.AddSprite(Level150Art.StarDark, (place * 188, 4), 176).Node)];
        var rating = stage.Direct(new Level1_150Script
        {
            starObj = stars,
            lockedSprite = Level150Art.StarDark,
            unlockedSprite = Level150Art.StarLit,
            boy = boy,
        });
        foreach (var (index, star) in stars.Index())
        {
            star.Named($"Star {index + 1}").Add(new Level1_150_2Script { manager = rating, starNumber = index + 1 });
        }
        stage.Manager.Node.Position = (0, -1.5f);
        stage.WhenSolved(() => boy.Puppet.Head.AddSprite(Stock.Crown, (0, 1.05f), 1.1f).Node.Ordered(10).PopIn());
    }
}
