namespace Zubi.Engine;

/// <summary>Answers the back button (Esc) while its node is the topmost one that does. Without an action it swallows the key.</summary>
public sealed class BackHandler(Action? goBack) : Script
{
    internal static void GoBack()
    {
        BackHandler? top = null;
        foreach (var handler in Scenes.FindScripts<BackHandler>())
        {
            top = handler.IsRunning && (top is null || DrawOrder.IsAbove(handler.Node, top.Node)) ? handler : top;
        }
        top?.Answer();
    }

    private void Answer() => Runtime.Guard(goBack);
}
