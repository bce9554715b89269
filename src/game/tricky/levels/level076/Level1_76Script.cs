/*
 * Runs the level from the crying loop to the uncovered key. OnStart registers both ways of
 * bringing dog and bowl together, and each ends in Serve, which lets only the first through. Serve
 * moves the dog into place and only then starts Feed, which draws the bowl to him, plays the meal
 * and lifts the key out.
 */
using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>Feeds the dog when he and the bowl are brought together, which uncovers the key.</summary>
internal sealed class Level1_76Script : LevelScript
{
    private const float BowlSpeed = 2;
    private const float CryingSeconds = 2;
    private const float MealSeconds = 3;
    private const float CrumbsPerSecond = 9;

    private static readonly Colour[] Kibble = [Colour.Rgb(0x9A5B2E), Colour.Rgb(0xB8743F), Colour.Rgb(0x6E3F1F)];

    /// <summary>
    /// Set by the first serving and not cleared again, so the meal cannot start twice.
    /// </summary>
    private bool bowlFrontOfDog;

    public required Node bowl { get; init; }
    public required Node key { get; init; }
    public required Node bowlLocObj { get; init; }
    public required Node dog { get; init; }
    public required Node food { get; init; }

    /// <summary>Two frames of the fed dog, then two of him eating.</summary>
    public required Picture[] DogSprites { get; init; }

    protected override void OnStart()
    {
        Sound_Manager.PlaySound(Sound.T76_Loop, loop: true);
        dog.Accepts(bowl, () => Serve(dog.Data.startPos));
        // Here the dog's place is worked back from the bowl's start: -1.3 - (-1.05) puts him at x
        // -0.25, and the heights cancel out to his own.
        bowl.Accepts(dog, () => Serve(bowl.Data.startPos - bowlLocObj.LocalPosition));
    }

    private static void StopCrying() => Sound_Manager.StopSound(Sound.T76_Loop);

    private void Serve(Vec2 dogPlace)
    {
        if (!bowlFrontOfDog)
        {
            bowlFrontOfDog = true;
            bowl.Settle();
            dog.Settle().TweenPosition(dogPlace, 0.2f).Then(() => Run(Feed()));
        }
    }

    private IEnumerable<Wait> Feed()
    {
        // The loop ends only on exact equality, so it relies on MoveTowards stopping on the
        // target. The target is read anew each frame because it hangs on the dog.
        while (bowl.Position != bowlLocObj.Position)
        {
            bowl.Position = Vec2.MoveTowards(bowl.Position, bowlLocObj.Position, BowlSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        ShowDog(DogSprites[3], DogSprites[2]);
        key.Active = true;
        // With its collider off, the bowl no longer takes the touches meant for the key.
        bowl.Get<Collider>().Enabled = false;
        food.Play();
        // Kibble flies from the bowl all through the meal, so that the wait for the key is seen to be the dog's.
        var crumbs = bowl.Child("Crumbs", (0.25f, 0.75f), (0.5f, 0)).Add(new Particles
        {
            PerSecond = CrumbsPerSecond,
            Colours = Kibble,
            Direction = (40, 140),
            Speed = (1.2f, 2.2f),
            Size = (0.09f, 0.16f),
            Seconds = (0.4f, 0.7f),
            Gravity = (0, -7),
        });
        Sound_Manager.PlaySound(Sound.T76_Dog);
        // The crying stops 2 seconds into the 3 second meal, while the dog is still eating.
        Delay(CryingSeconds, StopCrying);
        yield return Wait.Seconds(MealSeconds);

        crumbs.PerSecond = 0;
        food.Active = dog.Get<Collider>().Enabled = bowl.Data.wrongObject = false;
        ShowDog(DogSprites[0], DogSprites[1]);
        // The key is active from the start of the meal and may have been tapped already. In that
        // case the scene's own ending is moving it, and these tweens would pull against that.
        if (!IsSolved)
        {
            key.TweenLocalPosition((-0.35f, 0.65f), 0.3f);
            key.TweenAngle(55, 0.3f);
            key.TweenScale(1.3f, 0.3f).Eased(Ease.OutBack);
            bowl.Sparkle((0, 0.6f));
        }
    }

    private void ShowDog(Picture first, Picture second) => dog.Get<ObjectAnimation>().images = [first, second];
}
