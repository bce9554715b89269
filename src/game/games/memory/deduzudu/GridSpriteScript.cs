namespace Zubi.MiniGames.Deduzudu;

/// <summary>A cell of the found row. It sounds once as it comes up, and once as it goes.</summary>
public sealed class GridSpriteScript : Script
{
    private bool soundPlayed;

    public void PlayRiseUpSound() => PlayOnChange(true);
    public void PlayRiseDownSound() => PlayOnChange(false);

    private void PlayOnChange(bool isUp)
    {
        if (soundPlayed != isUp)
        {
            soundPlayed = isUp;
            Sound_Manager.PlaySound(Sound.DeduzuduGameOverObjects);
        }
    }
}
