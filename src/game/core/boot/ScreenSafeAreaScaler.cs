/*
 * Turns the edges of the safe area into fractions of the screen and applies them as the node's
 * anchors, on creation and again on enabling if the area has changed since. For the exercise menu
 * it also shifts the tabs, once, on creation.
 */
namespace Zubi.Core;

/// <summary>Fits its panel to the part of the screen that no notch or bar covers.</summary>
public sealed class ScreenSafeAreaScaler : Script
{
    private const string ExerciseMenuName = "ExerciseMenuUI";
    private const int LiftedChildren = 5;

    private Box LastSafeArea;

    public Func<Box> GetSafeArea { get; init; } = () => Screen.SafeArea;

    protected override void OnCreate()
    {
        Refresh();
        // Must follow Refresh, which sets the LastSafeArea tested there. It adds to the tabs'
        // positions, so a second call would lift them twice.
        ChangeElementPos();
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
        {
            ApplySafeArea(GetSafeArea());
        }
    }

    private void ApplySafeArea(Box area)
    {
        LastSafeArea = area;
        var anchors = Node.Find<Anchors>() ?? Node.Add(new Anchors());
        anchors.Min = (area.Left / Screen.Width, area.Bottom / Screen.Height);
        anchors.Max = (area.Right / Screen.Width, area.Top / Screen.Height);
        anchors.Apply();
    }

    /// <summary>Lifts the exercise menu's tabs clear of a bar at the bottom.</summary>
    private void ChangeElementPos()
    {
        if (Node.Name == ExerciseMenuName && LastSafeArea.Bottom > 0
            && Node.Children is [{ Children: [{ Children: [var tabs, ..] }, ..] }, ..])
        {
            // The first tab rises by 70 and up to four more by 90; any after those stay put.
            foreach (var (index, tab) in tabs.Children.Take(LiftedChildren).Index())
            {
                tab.LocalPosition += Vec2.Up * (index == 0 ? 70 : 90);
            }
        }
    }
}
