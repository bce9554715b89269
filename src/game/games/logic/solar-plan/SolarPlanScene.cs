/*
 * Hands the game scene its how-to-play clip, and a Logic4Manager whose planet shelves share the
 * stage's world.
 */
namespace Zubi.MiniGames.SolarPlan;

public sealed class SolarPlanScene() : GameScene(BrainGames.LogicMasterMind, HudGauge.Lives)
{
    protected override HowToPlayClip Clip => new SolarPlanClip();

    protected override BrainGameManager Stage(GameStage stage) => new Logic4Manager(stage, new PlanetShelves(stage.World, caseY: 3.3f));
}
