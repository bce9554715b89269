namespace Zubi.Core;

/// <summary>Writes the word for loading, with cycling dots, into its node's label, and keeps all sound muted meanwhile.</summary>
public sealed class LoadingScreenLangController : Script
{
    private const int MostDots = 3;
    private const float SecondsPerDot = 0.5f;

    protected override void OnEnable()
    {
        Language.CheckLangugage();
        Run(CycleDots(Node.Get<Label>(), Words.Loading.Text));
        Sound_Manager.ToggleAllSoundsMute(true);
    }

    protected override void OnDisable()
    {
        StopSequences();
        Sound_Manager.ToggleAllSoundsMute(false);
    }

    private static IEnumerable<Wait> CycleDots(Label label, string loadingText)
    {
        for (var dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            label.Text = loadingText + new string('.', dots);
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
