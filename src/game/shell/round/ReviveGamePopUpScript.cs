namespace Zubi.Shell;

/// <summary>Keeps the revive pop-up's buttons dead while it comes in, so that a tap meant for the game does not answer it.</summary>
public sealed class ReviveGamePopUpScript(Button _reviveButton, Button _endGameButton) : Script
{
    public const float OpeningSeconds = 0.5f;

    public void EnableButtons() => _reviveButton.Interactable = _endGameButton.Interactable = true;

    protected override void OnAttach() => Node.Add(new Animator { Entry = new Clip(OpeningSeconds).Event(OpeningSeconds, EnableButtons) });
    protected override void OnEnable() => _reviveButton.Interactable = _endGameButton.Interactable = false;
}
