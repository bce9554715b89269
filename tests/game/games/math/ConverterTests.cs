/*
 * Plays the box-stacking game in a simulated session, watches its explanatory clip, and checks the
 * drawing of quantities and the unit conversion without a scene. In the played tests a measuring
 * system has to be tapped first, because boxes come only after that question. Drop then carries
 * boxes from the conveyor, working out the right shelf from the base values already in the
 * manager's stack. The tests rely on a round that is won after five right drops and ends at once
 * on a wrong one.
 */
using Zubi.MiniGames.Converter;

namespace Zubi.Tests;

public class ConverterTests
{
    private const BrainGames Converter = BrainGames.MathConverter;

    private static readonly Word Metric = new(4, 3, 7);
    private static readonly Word Imperial = new(4, 3, 8);

    [Fact]
    public void AGameIsPlayedThroughALevelUpAndAReviveToItsRecord()
    {
        using var game = new TestGame();
        game.Open(Converter.SceneName());
        game.WatchClipAndStart("converter");
        game.Wait(0.5f);
        game.Look("converter-choice");
        game.Tap(Metric);

        Drop(game, right: 2);
        game.Wait(1.2f);
        game.Look("converter-easy");
        // Together with the two drops above this makes five, which completes the round and brings
        // level 2.
        Drop(game, right: 3);
        Drop(game, right: 2, thenWrong: true);
        Assert.True(game.Sees("Level 2"));
        // Two more rounds that fail on their first box use up the remaining lives, so the revive
        // is offered here. After it a single further mistake ends the game.
        Drop(game, right: 0, thenWrong: true);
        Drop(game, right: 0, thenWrong: true);
        game.AnswerRevive(Words.Revive);
        Drop(game, right: 1, thenWrong: true);
        game.WaitForFinishScreen();

        // 5 drops at 100 and 3 at 200; rounds rated 100, 40, 0, 0 and 20.
        var round = Assert.Single(game.Rounds(Converter));
        // The points are 5 × 100 + 3 × 200 = 1100, and the success rate is the mean of the five
        // ratings, 160 / 5 = 32 percent.
        Assert.Equal((1100, 2, 0.32f), (round.FinalScore, round.ReachedMaxLevel, round.SuccessRate));
        Assert.Contains("select_content ConverterUnit Metric", game.Events);
    }

    [Fact]
    public void ABoxCarriedBackToTheConveyorChangesNothingAndARestartAsksAgain()
    {
        using var game = new TestGame(language: 3);
        game.OpenInPlay(Converter.SceneName());
        game.Wait(0.5f);
        game.Tap(Imperial);
        // Fourteen drops are two full rounds of five and four drops of the third. The stack then
        // holds five boxes, because a round starts with one already in place.
        Drop(game, right: 14);
        game.Wait(1.5f);
        game.Look("converter-hardest");

        var stack = game.Find<Math3Manager>().Stack.rightOrderedList;
        var conveyor = Screen.FromWorld(BoxStack.SpawnPoint);
        // The box passes the top and the bottom of the stack before it returns, so the boxes that
        // made room have to close up again.
        game.Drag(1.5f, conveyor, Screen.FromWorld(BoxStack.Slot(5)), Screen.FromWorld(BoxStack.Slot(0)), conveyor + Vec2.Up * 60);
        // This drag starts on a box that is already stacked, which must not let itself be moved.
        game.Drag(0.3f, Screen.FromWorld(BoxStack.Slot(0)), Screen.FromWorld(BoxStack.Slot(3)));
        game.Wait(1.5f);
        Assert.Equal(Enumerable.Range(0, 5).Select(BoxStack.Slot), stack.Select(box => box.Node.Position));
        Assert.Equal(BoxStack.SpawnPoint, game.Find<BoxHandle>().Node.Position);

        game.PauseAnd(Words.Restart);
        // The second gives anything left over from the old round time to show before the fresh
        // question, score and level are checked.
        game.Wait(1);
        Assert.True(game.Sees(Metric));
        Assert.Equal((0, 1), (game.Find<Math3Manager>().Score, game.Find<Math3Manager>().Level));
        Assert.Empty(game.Rounds(Converter));
    }

    [Theory]
    [InlineData(1, -0.3f, 1.5f, 1)]
    [InlineData(1, 0.3f, 0.03f, 1)]
    [InlineData(2, -0.3f, 1.5f, 2)]
    [InlineData(0, 0.3f, 0.03f, 0)]
    [InlineData(5, 0, 0.5f, 3)]
    public void ABoxLandsOnTheNearestShelfItCanReachHoweverFastItIsCarried(int shelf, float off, float seconds, int landing)
    {
        using var game = new TestGame();
        game.OpenInPlay(Converter.SceneName());
        game.Wait(0.5f);
        game.Tap(Metric);
        Drop(game, right: 2);
        game.Wait(1.5f);
        var box = game.Find<BoxHandle>().Node;

        game.Drag(seconds, box.ScreenPosition, Screen.FromWorld(BoxStack.Slot(shelf) + Vec2.Up * off));

        Assert.Equal(landing, box.Get<Math3UiObjectScritpt>().currentPos);
    }

    [Theory]
    [InlineData(MeasuringSystem.Metric, 1, 100)]
    [InlineData(MeasuringSystem.Metric, 3, 950_000)]
    [InlineData(MeasuringSystem.Imperial, 2, 100)]
    [InlineData(MeasuringSystem.Imperial, 3, 950_000)]
    public void EveryRoundCanBeStacked(MeasuringSystem system, int level, int largestNumber)
    {
        var (rules, random, largest) = (new ConverterRules(), new Random(level), 0);
        while (rules.level < level)
        {
            rules.WinRound();
        }
        for (var draw = 0; draw < 2000; draw++)
        {
            rules.BeginRound(random);
            // The array matters: a lazy sequence would draw new values each time it is read, and
            // the two checks below would see different rounds.
            var values = Enumerable.Range(0, ConverterRules.FullStack).Select(_ => rules.DrawValue(random, system)).ToArray();
            // Once sorted, only two equal base values could keep the row from rising, so this
            // shows that the boxes have one clear order.
            Assert.True(ConverterRules.Rises([.. values.OrderBy(value => value.thisObjectBaseValue)]));
            largest = Math.Max(largest, values.Max(value => value.thisObjectValue));
        }
        // The largest number has to turn up as well as not be exceeded, which is why so many
        // rounds are drawn from a seeded generator.
        Assert.Equal(largestNumber, largest);
    }

    [Fact]
    public void TheClipAsksForTheUnitsThenCarriesBoxesUpTheLiftAndLosesALifeForAWrongOne()
    {
        using var game = new TestGame();
        game.Open(Converter.SceneName());
        var clip = game.Find<ClipPlayer>().Node;
        var lives = new List<string>();
        var presses = game.WatchHand(
            () => clip.FindAllBelow<Math3UiObjectScritpt>().Select(box => box.Node).Concat(clip.FindAllBelow<RaisedButton>().Select(button => button.Node)),
            look: _ =>
            {
                var heart = clip.FindAllBelow<Sprite>().FirstOrDefault(sprite => sprite.Picture == Stock.RedHeart && sprite.Node.IsActiveInHierarchy);
                // A count is noted only when it differs from the last one, so the list holds the
                // changes and not one entry per look.
                if (heart?.Node.Parent?.FindAllBelow<Label>().First().Text is { } count && count != lives.LastOrDefault())
                {
                    lives.Add(count);
                }
            });

        // The game's question comes first, with a tap; every box is then carried, never tapped.
        Assert.Equal(Metric.Text, presses[0].Ticks[0].Text);
        var onBoxes = presses.Where(press => press.Ticks[0].Text is { } text && text != Metric.Text && text != Imperial.Text).ToList();
        Assert.True(onBoxes.Count >= 4);
        Assert.All(onBoxes, press => Assert.True(press.Carried is not null && press.Travel.Y > 1));
        Assert.Equal(["3", "2", "3"], lives);
    }

    [Theory]
    [InlineData("1", SubUnit.meters, "100", SubUnit.centimeters)]
    [InlineData("950", SubUnit.meters, "950.000", SubUnit.millimeters)]
    [InlineData("2", SubUnit.kilograms, "2.000", SubUnit.grams)]
    [InlineData("1", SubUnit.miles, "1.760", SubUnit.yards)]
    [InlineData("3", SubUnit.foots, "36", SubUnit.inchs)]
    [InlineData("1", SubUnit.pounds, "16", SubUnit.ounces)]
    public void OneQuantityInTwoUnitsHasOneBaseValue(string number, SubUnit unit, string otherNumber, SubUnit otherUnit)
    {
        var (one, other) = (Read(number, unit), Read(otherNumber, otherUnit));
        Assert.Equal((one.thisObjectBaseValue, otherNumber), (other.thisObjectBaseValue, other.Number));

        // The dot groups thousands here, so "1.760" is read as 1760 and must be written with the
        // dot again by Number.
        static Math3ItemValue Read(string text, SubUnit unit) => new(int.Parse(text.Replace(".", "")), unit);
    }

    private static void Drop(TestGame game, int right, bool thenWrong = false)
    {
        var manager = game.Find<Math3Manager>();
        for (var drop = 0; drop < right + (thenWrong ? 1 : 0); drop++)
        {
            // A box can be carried only when input is open and one waits on the conveyor, and both
            // take a while after the previous drop.
            game.WaitUntil(() => !manager.InputBlock && Scenes.FindScript<BoxHandle>() is not null);
            game.Wait(0.6f);
            var box = game.Find<BoxHandle>().Node;
            var quantity = box.Get<Math3UiObjectScritpt>().Value.thisObjectBaseValue;
            // The right shelf is the number of stacked boxes with a smaller base value: with 10,
            // 30 and 50 in place, a 40 belongs on shelf 2.
            var slot = manager.Stack.rightOrderedList.Count(placed => placed.Value.thisObjectBaseValue < quantity);
            // A wrong drop goes to shelf 0, or to shelf 1 when 0 would be right.
            slot = drop < right ? slot : slot == 0 ? 1 : 0;
            game.Drag(1.5f, box.ScreenPosition, Screen.FromWorld(BoxStack.Slot(slot)));
        }
    }
}
