/*
 * Sets out the boy, the robot, their two hand circles and three choice buttons, all tied to one
 * game script. Each button reports to the game whether it is held, and a single one released
 * starts a round that the robot wins. All three held at once make the game play the winning round,
 * after which the solved handler shows the robot beaten.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Rock, paper, scissors against a robot that counters any one choice. It has no answer to all three at once.</summary>
internal sealed class BeatTheRobot() : PuzzleScene(number: 140)
{
    /// <summary>
    /// The three button captions are the level's words 3, 4 and 5, in the order of the hands.
    /// </summary>
    private const int FirstChoiceSlot = 3;
    private const float HandsY = 1.4f;
    private const float Floor = -2.25f;
    private const float HandSize = 1.55f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Stage);
        stage.Place(Stock.HighVoltage, at: (0, HandsY), size: 0.8f);
        var boy = stage.Person(Looks.Boy, x: -1.35f, height: 2.5f, Pose.Hold, on: Floor).Touchable();
        var robot = stage.Stand(Level140Art.Robot, x: 1.35f, size: 2.5f, on: Floor).Touchable();

        // The order is a rule of the game: each hand is beaten by the next, and the last by the
        // first. Choosing 2, scissors, gives the robot (2 + 1) % 3 = 0, the fist.
        Picture[] hands = [Stock.RaisedFist, Stock.RaisedHand, Stock.VictoryHand];
        var waiting = new List<Node>();
        // Initialisers run in the order written, so both Hand calls have added their question
        // marks before the list is copied. The player's mark must come first, since the game
        // nudges number 1 as the robot's.
        var game = stage.Direct(new Level_140_2Script
        {
            sprites = hands,
            playerSide = Hand(-1.35f, Theme.Math).Named("Player's hand"),
            aiSide = Hand(1.35f, Theme.Attention).Named("Robot's hand"),
            waiting = [.. waiting],
            robot = robot,
        });
        foreach (var (index, hand) in hands.Index())
        {
            var button = stage.Root.AddButton(((index - 1) * 1.78f, -3.1f), (1.65f, 1.35f), Theme.Memory);
            button.Face.AddSprite(hand, (0, 0.2f), 0.7f);
            button.Face.AddLabel(stage.Word(FirstChoiceSlot + index), (0, -0.38f), (1.5f, 0.36f), 44, Colour.White, FontWeight.Black);
            // The index picks both the hand shown and the button's place in the game's held flags,
            // so it must follow the order of hands.
            button.Node.Add(new Level_140Script { thisButton = index, manager = game });
        }

        stage.WhenSolved(() =>
        {
            boy.Act(Pose.Cheer, Expression.Happy);
            stage.Place(Stock.Trophy, at: (-1.35f, HandsY), size: 1.3f).PopIn(0.4f);
            robot.Show(Level140Art.RobotBeaten);
            robot.Emit(Stock.Gear, at: (0, 1.2f)).Wobble();
        });

        Node Hand(float x, Colour colour)
        {
            stage.Root.AddDisc((x, HandsY), 1.9f, colour);
            stage.Root.AddDisc((x, HandsY), 1.7f, Colour.White);
            waiting.Add(stage.Text("?", (x, HandsY), size: (1, 1), fontSize: 130, Theme.Mist).Named("Waiting"));
            return stage.Place(Stock.RaisedFist, at: (x, HandsY), size: HandSize);
        }
    }
}
