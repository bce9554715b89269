/*
 * Builds two swimmers in their lanes, a start button and the flippers that decide the race. The
 * race script is made first, because the flippers' script needs it to learn whether a race is on
 * and to report that they are off. Two pairs of flippers exist: a loose one on green, and a hidden
 * one on red that is shown if the loose pair is dropped on him.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The green swimmer wins every race, until somebody takes his flippers away.</summary>
internal sealed class RedShouldWin() : PuzzleScene(number: 138)
{
    private const float StartX = 0.85f;
    private const float GreenLane = 0.45f;
    private const float RedLane = -1.6f;
    private const float FlipperSize = 1.1f;
    /// <summary>
    /// Swimmers start at 0.85 and swim left, so 1.95 lies behind them in open water.
    /// </summary>
    private const float WakeX = 1.95f;

    /// <summary>
    /// Measured from the swimmer, not the pool, so one offset serves both pairs and they travel
    /// with their wearer.
    /// </summary>
    private static readonly Vec2 Feet = (1.38f, -0.28f);
    private static readonly Vec2 TrophyAt = (-0.25f, 1.2f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level138Art.Pool);
        var green = Swimmer("Green", Looks.Man, Colour.Rgb(0x1FAE55), GreenLane);
        var red = Swimmer("Red", Looks.Athlete with { Skin = Looks.FairSkin }, Colour.Rgb(0xF0353F), RedLane);
        // The tick lands in red's lane, in the water he has left behind him.
        var wake = stage.Spot("Wake", (WakeX, RedLane), (0.6f, 0.6f));
        var race = stage.Direct(new Level_138Script { green = green, red = red, tickAt = wake });

        var worn = red.AddSprite(Level138Art.Flippers, Feet, FlipperSize).Node.Named("Worn").Ordered(1).Hidden();
        // As a child of green, the pair has a local position that stays the same while he swims;
        // its script measures from that how far it was pulled.
        green.AddSprite(Level138Art.Flippers, Feet, FlipperSize).Node.Named("Flippers").Ordered(1).Returns()
            .With(new Level_138_2Script { manager = race, wornByRed = worn });
        stage.Button(Words.Start.Text, at: (0, -3.15f), size: (2.6f, 0.8f), race.Run, Theme.Right);

        stage.WhenSolved(() => red.AddSprite(Stock.Trophy, TrophyAt, size: 0.75f).Node.PopIn());

        Node Swimmer(string name, Look look, Colour kit, float waterline)
        {
            var swimmer = stage.Root.Child(name, (StartX, waterline), (1.6f, 1.3f)).Touchable();
            // Shoes in the colour of the skin make bare feet, so that the flippers alone tell the
            // swimmers apart there.
            var barefoot = look with { Hat = Hat.Beanie, Legwear = Legwear.Shorts, Shoes = look.Skin };
            var dressed = barefoot with { Top = kit, Bottom = kit, Accent = kit };
            var puppet = swimmer.AddPuppet(dressed, Vec2.Zero, 2.4f, Pose.Swim, Expression.Calm, facesLeft: true);
            (puppet.Tempo, puppet.Node.SortsAsGroup) = (Level_138Script.TreadingTempo, true);
            stage.Place(Level138Art.Ripples, at: (0, waterline - 0.4f), size: Screen.WorldSize.X);
            return swimmer;
        }
    }
}
