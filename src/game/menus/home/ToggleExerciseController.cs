/*
 * Shows one of two nodes: ToggleOnUI for a state above 0, ToggleOffUI otherwise. A remote state is
 * stored and applied at once.
 */
using Zubi.Online;

namespace Zubi.Menus;

/// <summary>Shows the daily exercise or its stand-in, as the remote switch last said.</summary>
public sealed class ToggleExerciseController : Script
{
    private const string Key = "DailyToggle";

    public required Node ToggleOnUI { get; init; }
    public required Node ToggleOffUI { get; init; }

    public void StateChanged(int state)
    {
        Prefs.SetInt(Key, state);
        Log.Debug($"Daily UI StateChanged => {state}");
        Apply(state);
    }

    protected override void OnCreate()
    {
        FirebaseManager.instance?.OnDailyGamesToggleCallback += StateChanged;
        // Calls Apply, not StateChanged, so the default of 1 is used without being stored as if it
        // had been received.
        Apply(Prefs.GetInt(Key, 1));
    }

    private void Apply(int state) => (ToggleOnUI.Active, ToggleOffUI.Active) = (state > 0, state <= 0);
}
