namespace Zubi.Tricky.Puzzles;

/// <summary>The visitors' footsteps, from the moment it is shown until the finish window opens.</summary>
internal sealed class Level1_108_2Script : LevelScript
{
    protected override void OnEnable() => Sound_Manager.PlaySound(Sound.T108_Footstep1, loop: true);

    protected override void OnFrame()
    {
        if (Manager.Ui.finishWindow.IsOpen)
        {
            Sound_Manager.StopSound(Sound.T108_Footstep1);
            Enabled = false;
        }
    }
}
