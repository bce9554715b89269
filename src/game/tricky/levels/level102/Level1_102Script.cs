namespace Zubi.Tricky.Puzzles;

/// <summary>Keeps the dog in the rabbit's way, and sends the rabbit back when it comes too near.</summary>
internal sealed class Level1_102Script : LevelScript
{
    private const float NearestX = 0.65f;

    public required Node rabbit { get; init; }
    public required Node dog { get; init; }

    public static void Bark() => Sound_Manager.PlaySound(Sound.T102_DogSmallBark);

    protected override void OnLateStep()
    {
        dog.Position = dog.Position with { Y = rabbit.Position.Y };
        var data = rabbit.Data;
        if (data.moveable && rabbit.Position.X <= NearestX)
        {
            // One quick pull could otherwise carry it past the dog.
            rabbit.Position = rabbit.Position with { X = NearestX };
            (data.moveable, data.returningStartPos) = (false, true);
            dog.Nudge();
            Bark();
        }
        else if (rabbit.Position == data.startPos && !data.touching)
        {
            data.moveable = true;
        }
    }
}
