namespace Zubi.Core;

/// <summary>A <see cref="SoundManager"/> that follows the preferences as they change.</summary>
public sealed class MainMenuSoundManager : SoundManager
{
    protected override void OnStep()
    {
        ReadSwitches();
        base.OnStep();
    }
}
