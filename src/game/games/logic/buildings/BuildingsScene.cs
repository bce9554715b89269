/*
 * Sets up the bay, the city and the controls, hands them to the manager, and connects the four
 * buttons to its methods. The controls come first because the manager's constructor takes them, so
 * the clicks can only be connected afterwards.
 */
namespace Zubi.MiniGames.Buildings;

public sealed class BuildingsScene() : GameScene(BrainGames.LogicBuildings, HudGauge.None)
{
    protected override HowToPlayClip? Clip => null;

    protected override BrainGameManager Stage(GameStage stage)
    {
        stage.World.AddBackdrop(BuildingsArt.Bay);
        var city = stage.World.Child("City", (0, -0.52f)).Add(new City());
        var controls = new BuildingsControls(stage.Hud);

        var manager = new Logic2Manager(stage, city, controls);
        controls.NextButton.Clicked += manager.CreateNext;
        controls.TextModeButton.Clicked += manager.ToggleTextMode;
        controls.CameraButton.Clicked += manager.ChangeCamera;
        controls.HintButton.Clicked += manager.ShowHint;
        return manager;
    }
}
