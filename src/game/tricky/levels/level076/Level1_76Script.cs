using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>Feeds the dog when he and the bowl are brought together, which uncovers the key.</summary>
internal sealed class Level1_76Script : LevelScript
{
    private const float BowlSpeed = 2;
    private const float CryingSeconds = 2;
    private const float MealSeconds = 3;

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
        while (bowl.Position != bowlLocObj.Position)
        {
            bowl.Position = Vec2.MoveTowards(bowl.Position, bowlLocObj.Position, BowlSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        ShowDog(DogSprites[3], DogSprites[2]);
        key.Active = true;
        bowl.Get<Collider>().Enabled = false;
        food.Play();
        Sound_Manager.PlaySound(Sound.T76_Dog);
        Delay(CryingSeconds, StopCrying);
        yield return Wait.Seconds(MealSeconds);

        food.Active = dog.Get<Collider>().Enabled = bowl.Data.wrongObject = false;
        ShowDog(DogSprites[0], DogSprites[1]);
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
