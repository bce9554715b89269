/*
 * Builds the classroom and the manager that runs it, and wires each answer button so that a click
 * hands the manager that button's index.
 */
namespace Zubi.MiniGames.SpaceshipCalc;

public sealed class SpaceshipCalcScene() : GameScene(BrainGames.MathBalance, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new SpaceshipCalcClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var classroom = new Classroom(stage.World);
        var manager = new Math4Manager2(stage, classroom);
        foreach (var (index, answer) in classroom.AnswerButtons.Index())
        {
            answer.Button.Clicked += () => manager.CheckAnswer(index);
        }
        return manager;
    }
}
