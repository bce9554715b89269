/*
 * Moves one block between its shelf and the train, with currentLoc as the state: null means at
 * home or under the finger, a number means loaded. Drops and taps only change that state, and
 * OnFrame then carries the block towards wherever it belongs. Level1_85Script hands out the places
 * and reads objectOnGoalPos to judge the row.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On a number: dropped below the shelf, it takes the train's first free place. A tap there sends it back.</summary>
internal sealed class Level1_85_2Script(Level1_85Script train) : LevelScript
{
    private const float RowTop = 1.5f;
    private const float LoadingSpeed = 4;
    private const float ReturnSpeed = 10;
    private const float StaySeconds = 1;

    /// <summary>
    /// Counts from the drop, so the ride to the wagon is part of StaySeconds.
    /// </summary>
    private float secondsPlaced;

    public required int goalPos { get; init; }

    /// <summary>Its place on the train, if it has one.</summary>
    public int? currentLoc { get; private set; }

    public bool objectOnGoalPos => currentLoc == goalPos && objectOnPos;

    /// <summary>
    /// Exact equality works because MoveTowards ends on its target without overshooting; during the
    /// ride this is false, and so the block does not yet count as right.
    /// </summary>
    private bool objectOnPos => currentLoc is { } place && Node.Position == train.vectors[place];

    /// <summary>
    /// Moves nothing itself: with no place left, OnFrame takes the block home at ReturnSpeed.
    /// </summary>
    public void SendBack() => (currentLoc, Data.moveable) = (null, true);

    protected override void OnStart()
    {
        Data.Dropped += TakePlace;
        Data.Tapped += AnswerTap;
    }

    protected override void OnFrame()
    {
        if (currentLoc is { } place)
        {
            secondsPlaced += Time.Delta;
            Node.Position = Vec2.MoveTowards(Node.Position, train.vectors[place], LoadingSpeed * Time.Delta);
        }
        else if (!Data.touching)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, Data.startPos, ReturnSpeed * Time.Delta);
        }
    }

    private void TakePlace()
    {
        // The right side is evaluated first, so FirstFreePlace is looked up while this block still
        // holds no place.
        if (currentLoc is null && Node.Position.Y <= RowTop)
        {
            (currentLoc, secondsPlaced, Data.moveable) = (train.FirstFreePlace, 0, false);
        }
    }

    private void AnswerTap()
    {
        if (currentLoc is null)
        {
            Fail();
        }
        else if (objectOnPos && secondsPlaced >= StaySeconds)
        {
            SendBack();
        }
    }
}
