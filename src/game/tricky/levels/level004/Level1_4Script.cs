/*
 * Checks each frame whether the chosen boy has reached his goal state, then shows the hearts,
 * plays the sound and moves him up.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Brings the right boy up to the balcony once he has been chosen.</summary>
internal sealed class Level1_4Script : LevelScript
{
    private static readonly Vec2 AtHerSide = (0.4979102f, 1.226f);
    private static readonly Vec2 HeartOffset = (-0.26f, -0.3f);

    private bool fxOneTime;

    public required Node goalBoy { get; init; }
    public required Node particle { get; init; }
    public required Template heartfx { get; init; }

    protected override void OnFrame()
    {
        // The flag lets this run once; without it, each later frame would add another heart and
        // restart the move.
        if (goalBoy.Data.goal && !fxOneTime)
        {
            fxOneTime = particle.Active = true;
            Scenes.Instantiate(heartfx, goalBoy, HeartOffset).TweenScale(1.2f, 0.4f).Swinging();
            Sound_Manager.PlaySound(Sound.T4_GirlAndBoy);
            goalBoy.TweenPosition(AtHerSide, 0.2f);
        }
    }
}
