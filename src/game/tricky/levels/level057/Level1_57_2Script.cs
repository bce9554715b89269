/*
 * Keeps the state of the tap in waterFall.Active alone, which Level1_57Script reads to decide
 * whether the glass fills.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the tap's handle: each click turns the water on or off.</summary>
internal sealed class Level1_57_2Script : LevelScript
{
    private const float OpenAngle = 135;
    private const float TurnSeconds = 0.25f;

    public required Node waterFall { get; init; }

    public void ButtonOn() => Turn(isOn: true);

    public void ButtonOff() => Turn(isOn: false);

    protected override void OnStart() => Node.Add(new PointerArea()).Clicked += () =>
    {
        // Once solved, a click can only close the tap: Level1_57Script calls ButtonOff when the
        // glass is full, and the water must not start again.
        if (waterFall.Active || IsSolved)
        {
            ButtonOff();
        }
        else
        {
            ButtonOn();
        }
    };

    private void Turn(bool isOn)
    {
        waterFall.Active = isOn;
        Node.TweenAngle(isOn ? OpenAngle : 0, TurnSeconds);
    }
}
