/*
 * Links the pen and the gesture handler to the level script, which keeps the digits.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Opens the paper for writing, and turns recognised drawings into digits.</summary>
internal sealed class Level1_39DrawManager : Script
{
    public required Node drawObject { get; init; }
    public required Level1_39Script manager { get; init; }

    public bool canDraw
    {
        get => drawObject.Active;
        // PenTaken becomes true whichever value is assigned: false hides the drawing area but
        // doesn't take the pen back.
        set => (drawObject.Active, manager.PenTaken) = (value, true);
    }

    public void drawGasture(string str)
    {
        // One to One4 all mean the same digit; an Id that is neither a one nor Zero is ignored.
        var isOne = DigitGestures.Ones.Any(gesture => gesture.Id == str);
        if (isOne || str == DigitGestures.Zero)
        {
            manager.ActiveNumber(isOne);
        }
    }
}
