/*
 * Tests what reaches the screen, from the layout of text through bitmaps and cameras to particles.
 * The text tests make a Label in a TestWorld and read its layout at once, without a tick; tests of
 * what is drawn read single colours or whole frames back through Frames. PictureCache outlasts a
 * world, so tests that depend on what it holds use pictures of their own. The last test measures
 * what a tick allocates rather than what it shows.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// A known tag is taken out even if it is never closed, while an unknown or unfinished one
    /// stays as text. A literal label keeps them all.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> <color=#FF0000>red</color>", false, "bold red")]
    [InlineData("3 < 5 and <x> <b", false, "3 < 5 and <x> <b")]
    [InlineData("<color=red>never closed", false, "never closed")]
    [InlineData("<b>name</b>", true, "<b>name</b>")]
    public void Markup(string text, bool isLiteral, string shown)
    {
        using var world = new TestWorld();

        Assert.Equal(shown, new Node("label").Add(new Label { Text = text, IsLiteral = isLiteral }).PlainText);
    }

    [Fact]
    public void TextWrapsThenShrinksAndKnowsWhereItsLettersAre()
    {
        using var world = new TestWorld();
        var label = Canvas.Create("canvas").AddLabel("one two three four", Vec2.Zero, (300, 400), 60, Colour.White);
        Assert.Equal(60, label.FittedSize);
        // Characters 14 to 17 are "four". Y grows upwards, so a higher centre for "one" means that
        // the text has wrapped.
        Assert.True(label.BoxOfCharacters(0, 3).Centre.Y > label.BoxOfCharacters(14, 4).Top);
        Assert.True(label.BoxOfCharacters(0).Centre.X < label.BoxOfCharacters(1).Left);

        // The first text can wrap but has height for little; the second is one long word with no
        // blank to break at. Both must shrink.
        foreach (var text in new[] { "one two three four", "Geschwindigkeit" })
        {
            (label.Text, label.Node.Size) = (text, (300, 60));
            // One unit of slack on 300 by 60 allows for rounding.
            Assert.True(label is { Fits: true, FittedSize: < 60, TextSize: { X: <= 301, Y: <= 61 } }, text);
        }

        // Shrinking has an end: this many wide letters do not fit, and the label has to say so.
        label.Text = new string('W', 300);
        Assert.False(label.Fits);
    }

    /// <summary>
    /// Filling each line to the edge would leave the last word alone, end a line on a word of one letter, or begin one with
    /// a dash.
    /// </summary>
    [Theory]
    [InlineData("Tap the screen to unlock it and TYPE.", 0.9f, new[] { "Tap the screen to", "unlock it and TYPE." })]
    [InlineData("Sugerencia a la izquierda", 0.7f, new[] { "Sugerencia", "a la izquierda" })]
    [InlineData("Déplacez le curseur vers le bas.\nOK", 0.8f, new[] { "Déplacez le", "curseur vers le bas.", "OK" })]
    [InlineData("Лучшие друзья девушек - это бриллианты!", 0.76f, new[] { "Лучшие друзья девушек -", "это бриллианты!" })]
    public void WrappedLinesAreAsEvenAsTheyCanBe(string text, float share, string[] shown)
    {
        using var world = new TestWorld();
        var label = Canvas.Create("canvas").AddLabel(text, Vec2.Zero, default, 60, Colour.White);
        // With no size set, only the text's own line feeds break it, so this is the width of its
        // longest line. Taking a share of it keeps the cases independent of exact letter widths.
        var widest = label.TextSize.X;
        label.Node.Size = (widest * share, 0);

        Assert.Equal(shown, label.Lines);
        Assert.Equal(60, label.FittedSize);
    }

    /// <summary>A gap left at a sentence's end (a word taken out of it) must not shift the lines that are left.</summary>
    [Fact]
    public void BlanksAtTheEndTakeNoRoomInTheLine()
    {
        using var world = new TestWorld();
        var canvas = Canvas.Create("canvas");
        var (plain, gapped) = (canvas.AddLabel("Where is the bird on the", Vec2.Zero, (500, 0), 60, Colour.White),
            canvas.AddLabel("Where is the bird on the       ", Vec2.Zero, (500, 0), 60, Colour.White));

        // The blanks may remain in Lines, so they are trimmed here. What must agree is where the
        // lines break, the measured size and the place of the first letter.
        Assert.Equal(plain.Lines.Select(line => line.TrimEnd()), gapped.Lines.Select(line => line.TrimEnd()));
        Assert.Equal(plain.TextSize, gapped.TextSize);
        Assert.Equal(plain.BoxOfCharacters(0), gapped.BoxOfCharacters(0));
    }

    [Fact]
    public void TextThatMustNotWrapShrinksIntoItsWidth()
    {
        using var world = new TestWorld();
        var label = Canvas.Create("canvas").AddLabel("one two three four", Vec2.Zero, (300, 200), 60, Colour.White);
        label.Wraps = false;

        // The pattern for Lines asks for exactly one. The box is high enough for more, so the text
        // has shrunk for its width alone.
        Assert.True(label is { Fits: true, FittedSize: < 60, TextSize.X: <= 301, Lines: [_] });
    }

    [Fact]
    public void OrderDecidesWhatIsSeenAndTheCameraMovesOnlyTheWorld()
    {
        using var world = new TestWorld();
        var camera = new Node("camera").With(new Camera());
        var root = new Node("root");
        // Red is added before green, so only its order of 1 puts it on top.
        root.AddPanel(Vec2.Zero, Vec2.One, Colour.Red).Node.Order = 1;
        root.AddPanel(Vec2.Zero, (2, 2), Colour.Green);
        Canvas.Create("canvas").AddPanel((0, 600), (100, 100), Colour.Blue);
        // Moving the camera one unit left shifts the world 192 pixels right. The canvas stays
        // where it is.
        camera.Position = (-1, 0);
        world.Tick();

        // Green now spans 0 to 384 across and 192 up and down, and red 96 each way around (192,
        // 0). So the points meet red, green above red's edge, the unmoved blue panel, and the
        // empty screen left of green.
        Vec2[] points = [(192, 0), (192, 150), (0, 600), (-100, 0)];
        Assert.Equal(["#FF0000", "#00FF00", "#0000FF", "#000000"], points.Select(point => Frames.ColourAt(world, Screen.Centre + point)));
    }

    [Fact]
    public void ASteadySpriteShowsEachNewTintAndItsOpacity()
    {
        using var world = new TestWorld();
        var white = Picture.Drawn(10, 10, """<rect width="10" height="10" fill="#fff"/>""");
        var sprite = new Node("square").AddSprite(white, Vec2.Zero, 2, Colour.Red);
        world.Tick();

        // The next tick's frame of each colour comes from the bitmap with the tint baked in. Half of the blue lets the dark screen through.
        foreach (var (tint, alpha, shown) in new[] { (Colour.Red, 1f, "#FF0000"), (Colour.Blue, 1f, "#0000FF"), (Colour.Blue, 0.5f, "#070590") })
        {
            // The first turn sets the red that the sprite already has; the others change the tint,
            // then only the opacity.
            sprite.Colour = tint.WithAlpha(alpha);
            var changing = Frames.ColourAt(world, Screen.Centre);
            world.Tick();
            // The frame of the change and the one after it must agree, so that the switch to the
            // other bitmap cannot be seen.
            Assert.Equal([shown, shown], new[] { changing, Frames.ColourAt(world, Screen.Centre) });
        }
    }

    [Fact]
    public void ABitmapMadeAheadOnAnotherCoreIsTheOneThatWouldHaveBeenMadeHere()
    {
        var picture = Picture.Drawn(20, 10, """<circle cx="8" cy="5" r="4" fill="#8B5CF6"/><rect x="12" width="8" height="7" fill="#FFB020" opacity=".5"/>""");
        // 61 by 31 is no whole multiple of 20 by 10, so edges fall between pixels, where a
        // difference in drawing would show.
        using var here = PictureCache.Rasterise(picture, 61, 31);
        PictureCache.FitBudgetTo(Screen.Width * Screen.Height);

        PictureCache.Foresee(picture, 61, 31);
        // Checked before the bitmap is taken, or the comparison might be with one made on the
        // spot.
        Assert.True(PictureCache.IsForeseen(picture, 61, 31));
        var ahead = PictureCache.Bitmap(picture, 61, 31);

        Assert.Equal(here.PeekPixels().GetPixelSpan().ToArray(), ahead.PeekPixels().GetPixelSpan().ToArray());
    }

    [Fact]
    public void ASoftSpriteForeseenWhileHiddenOpensOnTheBitmapOfItsRestingSize()
    {
        // Each world has a picture of its own, which draws the same: the bitmaps kept of one are no help to another.
        var rested = Opening(1, restsFirst: true, foresees: false);
        // The second world never showed the glow at rest, yet must match the first pixel for
        // pixel. The third neither showed nor foresaw it and must differ, which proves that the
        // size of the bitmap can be seen in the frame.
        Assert.Equal(rested, Opening(2, restsFirst: false, foresees: true));
        Assert.NotEqual(rested, Opening(3, restsFirst: false, foresees: false));

        // Drawn at a quarter of the screen's size, the glow rests at 310 pixels, and opens at 85 % of that.
        static string Opening(int copy, bool restsFirst, bool foresees)
        {
            // The number sits in an SVG comment, so it changes the picture's text but not its
            // looks.
            var picture = Picture.Drawn(10, 10, $"""
                <!--{copy}--><radialGradient id="g"><stop stop-color="#FFD54A"/><stop offset="1" stop-color="#FF7A00" stop-opacity="0"/></radialGradient>
                <circle cx="5" cy="5" r="5" fill="url(#g)"/>
                """);
            using var world = new TestWorld();
            _ = new Node("camera").With(new Camera());
            var glow = Canvas.Create("canvas").AddSprite(picture, Vec2.Zero, 1240);
            glow.IsSoft = true;
            world.Tick();
            if (restsFirst)
            {
                // Drawing the glow at full size is what leaves its resting bitmap in the cache.
                Frames.Of(world);
            }
            glow.Node.Active = false;
            if (foresees)
            {
                glow.Foresee();
            }
            // Drawn while the glow is hidden, so that a foreseen bitmap can be made before the
            // glow opens.
            Frames.Of(world);
            glow.Node.Active = true;
            glow.Node.SetScale(0.85f);
            world.Tick();
            return Frames.Of(world);
        }
    }

    [Fact]
    public void ASpriteForeseenWhileHiddenIsMadeAtTheSizeItWillRestAtAndTakenWhenShown()
    {
        using var world = new TestWorld();
        _ = new Node("camera").With(new Camera());
        // The comment inside the SVG keeps this picture apart from another with the same shapes,
        // whose bitmaps might already be cached.
        var picture = Picture.Drawn(10, 5, """<rect width="10" height="5" rx="2" fill="#3B82F6"/><!--resting-->""");
        var sprite = Canvas.Create("canvas").AddSprite(picture, Vec2.Zero, 400);
        sprite.Node.Active = false;
        world.Tick();

        // At a quarter of the screen's size, its 400 by 200 units are 100 by 50 pixels.
        sprite.Foresee();
        // Foresee is followed by a drawn frame before the check, as the bitmap is not expected at
        // once.
        Frames.Of(world);
        Assert.True(PictureCache.IsForeseen(picture, 100, 50));

        sprite.Node.Active = true;
        world.Tick();
        Frames.Of(world);
        Frames.Of(world);
        // Once the shown sprite has taken the bitmap, it no longer counts as foreseen.
        Assert.False(PictureCache.IsForeseen(picture, 100, 50));
    }

    [Fact]
    public void AFingerLeftOnTheScreenShowsItsTipUntilItIsLifted()
    {
        using var world = new TestWorld();
        _ = new Node("camera").With(new Camera());
        var finger = Screen.Centre + (200, -300);
        world.Pin(finger);
        Assert.Equal(["#E6E6E6", "#000000"], new[] { finger, finger + (0, 120) }.Select(point => Frames.ColourAt(world, point)));

        // A second Pin at the same point lifts the finger that the first put down.
        world.Pin(finger);
        Assert.Equal("#000000", Frames.ColourAt(world, finger));
    }

    [Fact]
    public void HidingTheRootOfTheOlderCameraHandsTheViewToTheNewer()
    {
        using var world = new TestWorld();
        var menu = new Node("menu");
        // The camera is a child of the menu, so hiding the menu hides it too.
        menu.Child("camera").Add(new Camera());
        // Half the resting height means 384 pixels to a unit. A point 384 above the centre is
        // therefore one unit above (3, 1).
        new Node("level camera") { Position = (3, 1) }.Add(new Camera { HalfHeight = 2.5f });
        world.Tick();
        // The newer camera exists already, but the older one keeps the view: the centre is (0, 0),
        // not (3, 1).
        Assert.Equal(Vec2.Zero, Camera.ScreenToWorld(Screen.Centre));

        // No tick follows, so the newer camera must take over at once.
        menu.Active = false;

        // At twice the zoom, a unit takes twice the resting 192 pixels.
        Assert.Equal(new Vec2(3, 2), Camera.ScreenToWorld(Screen.Centre + (0, 384)));
    }

    [Fact]
    public void OneSeedAndOneInputGiveTheSameFramesTwice()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        // Shows that the frames do depend on the seed; otherwise the line above would prove
        // little.
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static List<string> Play(int seed)
        {
            using var game = new TestGame(seed);
            var frames = new List<string> { Frames.Of(game) };
            var collector = FinishScreenTests.OpenBareGame(game);
            StressScene.Build();
            for (var round = 0; round < 2; round++)
            {
                // The score is drawn from Rand, so runs with one seed must also agree on this
                // number.
                collector.CommitScoresToFinalScreen(Rand.Int(0, 9000), 1, onExit: false);
                game.Wait(1.3f);
                frames.Add(Frames.Of(game));
                game.Tap(Words.PlayAgain);
                frames.Add(Frames.Of(game));
            }
            return frames;
        }
    }

    [Fact]
    public void ParticlesEndWhereTheyMeetSomething()
    {
        using var world = new TestWorld();
        Particles Rain(Func<Vec2, bool>? endsAt) => new Node("rain") { Position = (0, 2), Size = (2, 0) }.Add(new Particles
        {
            PerSecond = 60,
            Seconds = (2, 2),
            Direction = (270, 270),
            Speed = (4, 4),
            EndsAt = endsAt,
        });
        var (open, roofed) = (Rain(null), Rain(point => point.Y < 0));
        // Drops live 2 seconds, longer than this wait, so the open rain loses none: 60 times 1.5
        // is 90. Under the roof only those younger than half a second are left: 60 times 0.5 is
        // 30.
        world.Wait(1.5f);

        // Drops take half a second to reach the roof, and a second's worth of them have met it.
        Assert.Equal(90, open.Count, tolerance: 2);
        Assert.Equal(30, roofed.Count, tolerance: 2);
    }

    [Fact]
    public void ASteadyTickAllocatesNothing()
    {
        using var world = new TestWorld();
        StressScene.Build();
        var canvas = Canvas.Create("canvas");
        var list = canvas.Child("list", size: (600, 600)).Add(new ScrollView(Axes.Vertical));
        // The button is 900 high in a list of 600, so there is something to scroll, and it spins
        // so that the layout is not at rest.
        list.Content.With(Layout.Column(10)).AddButton("Play", Vec2.Zero, (600, 900), Colour.White).Node.Spinning(2);
        // With 30 a second living half a second each, about 15 are alive while births and deaths
        // go on.
        var script = canvas.Add(new Particles { PerSecond = 30, Seconds = (0.5f, 0.5f) });
        script.Repeat(0, 0.1f, () => { });
        // A script that waits frame after frame and does not run out during the test, so resuming
        // it is part of each tick.
        script.Run(Enumerable.Repeat(Wait.Frame, int.MaxValue));
        world.Press(Screen.Centre);

        // Lists still grow now and then when more things touch than ever before, so the calmest second counts.
        var least = long.MaxValue;
        for (var second = 0; second < 5; second++)
        {
            // Counts this thread's allocations only, and the difference leaves out what building
            // the scene took.
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Wait(1);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // One second out of the five without any allocation is enough to pass; something allocated
        // on every tick would show in all of them.
        Assert.Equal(0, least);
    }
}
