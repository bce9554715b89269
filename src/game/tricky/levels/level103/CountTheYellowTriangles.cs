/*
 * Draws a campsite with five yellow triangles, two wrong ones in other colours, and a counter
 * whose arrow buttons are triangles as well. Presses on the picture reach the shared
 * Level1_103Script through Level1_103_2Script, and clicks on the buttons reach it directly. That
 * tally numbers what has been touched and decides through OnlyIf whether the counter's answer may
 * stand.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Five yellow triangles are in the picture. The counter's two buttons make seven.</summary>
internal sealed class CountTheYellowTriangles() : PuzzleScene(number: 103)
{
    private static readonly Colour Yellow = Colour.Rgb(0xFFCE1F);
    private static readonly Colour Doorway = Colour.Rgb(0x9E6034);
    private static readonly Vec2 SignBadge = (0.3f, -0.3f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level103Art.Campsite);
        stage.Cutout(Theme.Memory, (1.17f, 1.3f), (1.17f, 0.05f), (0.55f, 0.05f)).Wrong();
        stage.Cutout(Theme.Attention, (-1.4f, -0.25f), (-0.7f, -0.5f), (-1.4f, -0.75f)).Wrong();
        var rabbit = stage.Stand(Level011Art.RabbitHappy, x: 0.45f, size: 1.4f, on: -2.5f)
            .Tappable(() => Sound_Manager.PlaySound(Sound.T103_RabbitSqueak));

        var tent = stage.Cutout(Yellow, (-2.5f, -2.48f), (-0.3f, -2.48f), (-1.4f, -0.8f));
        tent.AddDisc((0, -0.45f), 0.56f, Doorway);
        // The panel's top edge, -0.645 + 0.195 = -0.45, meets the disc's centre, so the two join
        // into one arched doorway.
        tent.AddPanel((0, -0.645f), (0.56f, 0.39f), Doorway);
        var roof = stage.Cutout(Yellow, (-2.5f, 0.87f), (-0.84f, 0.87f), (-1.67f, 1.85f));
        var sail = stage.Cutout(Yellow, (1.33f, 1.55f), (1.33f, 0.05f), (2.35f, 0.05f));
        var kite = stage.Cutout(Yellow, (0, 1.55f), (0.75f, 2.3f), (-0.35f, 2.6f));
        var sign = stage.Cutout(Yellow, (1.17f, -1.85f), (2.37f, -1.85f), (1.77f, -0.85f));
        sign.AddSprite(Icons.ExclamationMarkBold, (0, -0.14f), 0.55f, Theme.Ink);

        var counter = stage.Counter(Level1_103Script.Total, arrow: Level103Art.Arrow);
        // Found by the arrow picture's name. Both have to turn up here, since the tally needs 5 +
        // 2 = 7 distinct nodes to reach Total.
        Node[] buttons = [.. counter.Node.Children.Where(child => child.Name == Level103Art.Arrow.Name)];
        Node[] triangles = [tent, roof, sail, kite, sign];
        var hand = stage.Place(KitArt.Hand, at: (-0.75f, -2.15f), size: 0.8f).Turned(25).Bobbing(0.08f);
        var tally = stage.Direct(new Level1_103Script(triangles, buttons, hand));
        // Setting the counter to 7 is not enough: the check returns true only when all seven have
        // been touched, and otherwise makes the missed ones bounce.
        counter.OnlyIf = tally.CheckAllTriangles;
        foreach (var triangle in triangles)
        {
            // The sign's number goes to its corner, clear of the exclamation mark.
            var badge = triangle == sign ? SignBadge : Vec2.Zero;
            triangle.Named("Triangle").Touchable().Add(new Level1_103_2Script(tally, badge));
        }
        foreach (var button in buttons)
        {
            button.Get<Sprite>().Colour = Yellow;
            // Relies on the button's sign being its first child. Dark ink keeps it readable on the
            // yellow.
            button.Children[0].Get<Sprite>().Colour = Theme.Ink;
            // Repeated clicks are harmless to the tally, which holds its nodes in a set.
            button.Get<PointerArea>().Clicked += () => tally.Count(button);
        }

        stage.WhenSolved(() => rabbit.Hop());
    }
}
