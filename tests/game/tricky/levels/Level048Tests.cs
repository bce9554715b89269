/*
 * Tests a level that needs the meat cooking in the pan on the oven and the plug in the socket, in
 * either order. The oven hides the socket until it is slid aside. Cook and PlugIn each do one
 * half, and the facts change their order or leave one out, checking that a failed try shows its
 * sign and leaves things ready for another.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level048Tests
{
    [Solves(48)]
    private static void Solve(TestGame game)
    {
        Cook(game);
        // The oven has not been moved yet, so this try must fail even though the meat is already
        // on it.
        game.DragOnto("Plug", "socket");
        game.Wait(0.5f);
        Assert.False(game.IsSolved);
        PlugIn(game);
    }

    [Fact]
    public void ThePlugMayComeFirstButAnEmptyPanFeedsNobody()
    {
        using var game = TrickyPlay.Puzzle(48);
        PlugIn(game);
        game.DragOnto("pan", "oven");
        // The empty pan has to be back in its place before Cook can put the meat in it.
        game.Wait(1.5f);
        Assert.False(game.IsSolved);
        Cook(game);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void ACookingTryWithoutPowerShowsThatNoneComes()
    {
        using var game = TrickyPlay.Puzzle(48);
        Cook(game);
        Assert.True(SeesNoPower());
        game.Wait(2);
        Assert.False(SeesNoPower());
        // With the pan already on the oven, a tap on the oven alone must bring the sign back.
        game.TapThing("oven");
        Assert.True(SeesNoPower());

        game.Wait(2);
        PlugIn(game);
        Assert.True(game.IsSolved);
        Assert.False(SeesNoPower());
    }

    [Theory]
    [InlineData("Meat", "oven")]
    [InlineData("pan", "oven")]
    public void WhatCannotCookYetIsCrossedAndBackOnTheShelfForTheNextTry(string thing, string target)
    {
        using var game = TrickyPlay.Puzzle(48);
        var home = game.Find(thing).Position;
        game.DragOnto(thing, target);
        Assert.True(game.SeesCross);

        // Going home takes a moment; after it the position must be exactly the old one, and the
        // drag below shows that things can still be picked up.
        game.Wait(0.6f);
        Assert.Equal(home, game.Find(thing).Position);
        game.DragOnto("Meat", "pan");
        Assert.True(game.Find("Meat").IsWithin(game.Find("pan")));
    }

    [Fact]
    public void ThePlugPeeksOutBesideTheOvenButReachesTheSocketOnlyOnceTheOvenIsSlidAway()
    {
        using var game = TrickyPlay.Puzzle(48);
        var (plug, oven) = (game.Find("Plug"), game.Find("oven"));
        // This is how much of the plug shows to the left of the oven: at least 0.15 units, and no
        // more than its width, beyond which there would be a gap between them.
        Assert.InRange(oven.WorldBox.Left - plug.WorldBox.Left, 0.15f, plug.WorldBox.Width);
        Assert.False(plug.WorldBox.Overlaps(game.Find("Person").WorldBox));

        // The plug's middle may be behind the oven, so the finger takes it 0.3 of its width
        // further left, turned from world units into pixels.
        game.Drag(0.4f, game.PointOf("Plug") - (plug.WorldBox.Width * 0.3f * Screen.PixelsPerUnit, 0), game.PointOf("socket"));
        game.Wait(1);
        // A plug that has gone into the socket is no longer active, so being active means that it
        // was refused.
        Assert.True(plug.IsActiveInHierarchy, "the plug went into a socket that the oven hides");
        Assert.True(SeesNoPower());

        game.Wait(2);
        PlugIn(game);
        Assert.False(plug.IsActiveInHierarchy);
    }

    [Fact]
    public void TheSlidOvenStaysOnTheScreen()
    {
        using var game = TrickyPlay.Puzzle(48);
        game.DragTo("oven", (2.6f, -1.6f));
        // World x is 0 in the middle of the screen, so its right edge lies at half the width.
        Assert.InRange(game.Find("oven").WorldBox.Right, 0, Screen.WorldSize.X / 2);
    }

    private static bool SeesNoPower() => Scenes.Find("NoPower") is not null;

    [Fact]
    public void TheCookedMeatEndsInTheBoysHand()
    {
        using var game = TrickyPlay.Puzzle(48);
        game.SolveLevel();
        game.Wait(1.3f);
        game.Look("1level48-served");

        var hand = game.Find("Person").Puppet.Hand;
        Assert.True(game.Find("Meat").IsWithin(hand));
        // Belonging to the hand does not place the meat near it, so the distance is checked as
        // well.
        Assert.InRange(Vec2.Distance(game.Find("Meat").Position, hand.Position), 0, 0.6f);
    }

    private static void Cook(TestGame game)
    {
        game.DragOnto("Meat", "pan");
        game.Wait(0.3f);
        game.DragOnto("pan", "oven");
        game.Wait(0.3f);
    }

    private static void PlugIn(TestGame game)
    {
        // Sliding the oven must come first, as it uncovers the socket.
        game.DragTo("oven", (2.2f, -1.6f));
        game.Look("1level48-slid");
        game.DragOnto("Plug", "socket");
    }
}
