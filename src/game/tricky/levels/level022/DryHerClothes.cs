/*
 * Hides the sun behind three draggable clouds, and Level1_22Script on the sun solves the level as
 * soon as nothing covers it. The towel and the umbrella are false leads: dropping the umbrella on
 * the woman only swaps it for the hidden one in her hand, which then keeps the rain off her head.
 * Solving stops the rain, brightens the sky and fades the clouds.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Neither a towel nor an umbrella dries anything in this rain. The sun is behind the clouds.</summary>
internal sealed class DryHerClothes() : PuzzleScene(number: 22)
{
    private const float ClearingSeconds = 0.6f;
    private const float HeldSlant = 30;

    /// <summary>
    /// The offset is turned by the same slant as the umbrella, so the picture's middle stays in
    /// line with its handle and the hand. Change the slant here and both follow.
    /// </summary>
    private static readonly Vec2 HeldFromTheHand = new Vec2(0.12f, 1.05f).Rotated(HeldSlant);

    // The canopy fills the upper half of the umbrella's picture, open or blown inside out.
    private static bool IsUnderTheCanopy(Vec2 local, Vec2 size) => MathF.Abs(local.X) < size.X / 2 && local.Y > 0 && local.Y < size.Y / 2;

    protected override void Stage(Staging stage)
    {
        var sky = stage.Backdrop(Backdrops.Meadow).Get<Sprite>();
        // A grey-blue tint dulls the backdrop; tweening it to white on solving brings back the
        // picture's own colours.
        sky.Colour = Colour.Rgb(0xC4C9E2);
        var sun = stage.Place(Stock.SunWithFace, at: (0, 1.8f), size: 1.9f).Named("Sun").HitBox((1, 1)).TickAtCentre();

        var washing = stage.Stand(Level022Art.Washing, x: 1.05f, size: 3.2f, on: -2.75f).HitBox((3, 1.8f), (0, 0.4f)).Touchable();
        var woman = stage.Person(Looks.Woman, x: -1.6f, height: 3.2f, Pose.Shiver, Expression.Sad, on: -3.3f).Named("girlSad2").Touchable();
        // Held from the hand at a slant, so that the canopy is over her head.
        var held = woman.Puppet.Hand.AddSprite(Level022Art.Umbrella, HeldFromTheHand, 2.6f).Node.Named("Held umbrella").Turned(HeldSlant)
            .Animated([Level022Art.Umbrella, Level022Art.UmbrellaBlown], secondsPerFrame: 0.7f, once: true).Hidden();

        var towel = stage.Stand(Level022Art.Towel, x: 1.8f, size: 1.2f, on: -3.6f).JudgedOnDrop();
        // This umbrella and the held one are separate nodes. The script hides the first and plays
        // the second when the drop lands on the woman.
        var umbrella = stage.Stand(Level022Art.Umbrella, x: 0.25f, size: 1.4f, on: -3.7f).Named("Umbrella").Returns()
            .With(new Level1_22_2Script { SadGirl2 = woman, heldUmbrella = held });

        // Drops start along a flat strip 3.6 wide and fall within 8 degrees of straight down,
        // which is 270. At 4 to 5 units a second for about a second they travel some 3.6 to 5.5
        // units. EndsAt turns each point into the held umbrella's own axes, so the slant is
        // allowed for, and it ends no drop while that umbrella is hidden.
        var rain = stage.Root.Child("Rain", at: (0, 1.2f), size: (3.6f, 0)).With(new Particles
        {
            Picture = Stock.Droplet,
            PerSecond = 45,
            Direction = (262, 278),
            Speed = (4, 5),
            Size = (0.14f, 0.22f),
            Seconds = (0.9f, 1.1f),
            EndsAt = point => held.IsActiveInHierarchy && IsUnderTheCanopy(held.ToLocal(point), held.Size),
        });
        Node[] clouds = [Cloud((0, 2.15f), 2.2f, 0x7A83B0), Cloud((-1, 1.5f), 2.4f, 0xA9B1D6), Cloud((0.95f, 1.45f), 2.5f, 0xDDE2F5)];
        // The towel and umbrella count as covers too, so clearing the clouds does not solve the
        // level while one of those lies over the sun.
        sun.Add(new Level1_22Script { covers = [.. clouds, towel, umbrella] });

        stage.WhenSolved(() =>
        {
            rain.Active = held.Active = false;
            woman.Act(Pose.Cheer, Expression.Happy);
            washing.Emit(Stock.Sparkles, at: (0, 0.4f));
            sky.TweenColour(Colour.White, ClearingSeconds);
            sun.TweenScale(1.25f, ClearingSeconds).Eased(Ease.OutBack);
            Array.ForEach(clouds, cloud => cloud.TweenAlpha(0, ClearingSeconds));
        });

        // The hit box grows with the picture: a cloud of size 2.5 gets 2.25 by 1.3. A cloud stays
        // where it is dropped, or it could not be kept off the sun.
        Node Cloud(Vec2 at, float size, uint shade) =>
            stage.Root.AddSprite(Level022Art.Cloud, at, size, Colour.Rgb(shade)).Node.Named("Cloud")
                .HitBox((size * 0.9f, size * 0.52f)).Draggable().LiesWhereDropped().CarriedAnywhere();
    }
}
