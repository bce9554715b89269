/*
 * Stages a street by day and the change to night. While the sun is up, Level1_35Script calls
 * Evening each frame with how far it has sunk. Dropping the sun on the West spot calls Set, which
 * shows the stars, ends those calls and runs Nightfall once. Only then can a tap on the stars
 * solve the puzzle.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>There are no stars behind the clouds, nor anywhere by day. Set the sun in the west, and tap them when they come out.</summary>
internal sealed class WhereAreTheStars() : PuzzleScene(number: 35)
{
    private const float DuskSeconds = 0.5f;
    private const float Pavement = -2.12f;

    private static readonly Colour Moonlight = Colour.Rgb(0x7F86D6);
    private static readonly Colour DuskSky = Colour.Rgb(0xF4A38C);
    private static readonly Colour DuskTown = Colour.Rgb(0xE6B8C0);
    private static readonly Vec2 WesternHorizon = (-2.6f, 0.5f);

    private static readonly Vec2[] Constellation =
        [(-2.1f, 2.2f), (-1.2f, 1.3f), (-0.3f, 2.25f), (0.5f, 1.1f), (1.35f, 2.1f), (2.15f, 1.05f), (-1.9f, 0.3f), (-0.4f, 0.25f)];

    protected override void Stage(Staging stage)
    {
        var sky = stage.Backdrop(Level035Art.DaySky).Named("Sky");

        // Behind the town, so that a sun taken down sinks behind the roofs.
        var sun = stage.Place(Stock.Sun, at: (1.55f, 1.7f), size: 1.7f).Named("Sun").Returns().Set(data => data.KeepsDepth = true);
        var town = stage.Place(Level035Art.Town, at: (0, -2.4f), size: Screen.WorldSize.X).Get<Sprite>();
        Node[] lamps = [.. new[] { -2.2f, -0.2f, 2.4f }.Select(x => stage.Stand(Level035Art.LampOff, x, size: 1.9f, on: Pavement))];
        var stars = stage.Root.Child("Stars", at: (0, 1.3f), size: (Screen.WorldSize.X, 2.9f)).SolvesOnTap().Hidden();
        foreach (var (index, at) in Constellation.Index())
        {
            // Constellation is in scene coordinates, so the parent's position is taken off: (-2.1,
            // 2.2) becomes (-2.1, 0.9). Sizes run through 0.8, 0.67 and 0.54.
            var star = stars.AddSprite(Stock.Star, at - stars.Position, 0.8f - index % 3 * 0.13f).Node;
            // Each star swings a little slower than the one before, so that they do not pulse in
            // step.
            star.TweenScale(0.8f, 0.5f + index * 0.07f).Swinging();
        }

        Node[] traffic =
            [Vehicle(Level035Art.Truck, x: 1.3f, size: 2.7f, on: -2.75f), Vehicle(Level076Art.Car, x: -0.9f, size: 2.3f, on: -3.7f)];
        Node[] clouds = [Cloud(at: (-1.35f, 1.9f), size: 1.9f), Cloud(at: (-0.3f, 0.65f), size: 1.5f)];

        var sunset = sun.Add(new Level1_35Script { stars = stars, Nightfall = Nightfall, Evening = Evening, West = WesternHorizon });
        // Tall and narrow, from y = -1.7 to 2.7, so that the sun may be dropped in the west at
        // almost any height.
        stage.Spot("West", at: WesternHorizon, size: (0.6f, 4.4f)).Accepts(sun, sunset.Set);

        stage.WhenSolved(() => stars.Emit(Stock.Sparkles, perSecond: 10));

        Node Cloud(Vec2 at, float size) => stage.Place(Level022Art.Cloud, at, size).Floats();

        Node Vehicle(Picture picture, float x, float size, float on) => stage.Stand(picture, x, size, on).Rooted().Wrong();

        // Halfway west, at x = -0.525, the share is 0.5; straight down to y = 0.5 it is 0.6.
        void Evening(float share)
        {
            sky.Get<Sprite>().Colour = Colour.Lerp(Colour.White, DuskSky, share);
            town.Colour = Colour.Lerp(Colour.White, DuskTown, share);
        }

        void Nightfall()
        {
            sky.Show(Level002Art.NightSky);
            // Clears the dusk tint that Evening left, which would otherwise colour the night
            // picture.
            sky.Get<Sprite>().Colour = Colour.White;
            town.TweenColour(Moonlight, DuskSeconds);
            stage.Ui.TextColour = Colour.White;
            // Added now rather than while staging, so that its first flash is timed from
            // nightfall.
            stars.Add(new StarsTwinkle());
            Array.ForEach(clouds, cloud => cloud.PopOut());
            Array.ForEach(lamps, lamp => lamp.Show(Level035Art.LampLit));
            foreach (var vehicle in traffic)
            {
                vehicle.Get<Sprite>().TweenColour(Theme.Lilac, DuskSeconds);
                // Centred 0.55 beyond the left edge; at 1.3 wide, the beam overlaps the vehicle by
                // 0.1 and leaves no gap.
                vehicle.AddSprite(Level035Art.Beam, (-vehicle.Size.X / 2 - 0.55f, -vehicle.Size.Y * 0.11f), 1.3f).Node.FadeIn(DuskSeconds);
            }
        }
    }
}
