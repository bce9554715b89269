namespace Zubi.Tricky;

/// <summary>Binds a hidden-object level's canvas in place of its <see cref="TrickyUIController"/>, so that no button fires twice.</summary>
public sealed class HiddenObjectUIController(HiddenObjectManager manager) : Script
{
    protected override void OnAttach() => manager.Ui.Enabled = false;

    protected override void OnFirstFrame() => Delay(TrickyUIController.BindingDelay, InitializeCanvas);

    private void InitializeCanvas() => manager.Ui.Bind(manager);
}
