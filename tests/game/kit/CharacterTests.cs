/*
 * Puts a puppet or mascot under a fresh Stage node, moves a TestWorld on with Tick or Wait, and
 * then reads positions, angles or the sprite's picture. Every test makes and disposes its own
 * world, so nothing carries over. What is read depends on how long the world has run since the
 * last change, so the waits belong to the checks.
 */
using Zubi.Kit;

namespace Zubi.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void APuppetBlendsThroughEveryPoseWithoutMovingItsNode()
    {
        using var world = new TestWorld();
        var puppet = new Node("Stage").AddPuppet(Looks.King, (1, -2), height: 3);
        world.Tick();

        foreach (var pose in Enum.GetValues<Pose>())
        {
            var before = puppet.Head.Position;
            puppet.Pose = pose;
            world.Tick();
            // Taken one tick after the change, so 0.1 limits a single step, not the whole blend.
            // The wait below lets the pose move on before the next starting point is read.
            Assert.InRange(Vec2.Distance(before, puppet.Head.Position), 0, 0.1f);
            world.Wait(0.5f);
        }

        Assert.Equal(new Vec2(1, -2), puppet.Node.Position);
        Assert.Single(puppet.Node.Children);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void AHeldThingIsInFrontUprightAndSurvivesAChangeOfClothes(bool facesLeft, int side)
    {
        using var world = new TestWorld();
        var puppet = new Node("Stage").AddPuppet(Looks.Girl, Vec2.Zero, height: 3, Pose.Hold, facesLeft: facesLeft);
        var held = puppet.Hand.Child("Held");

        puppet.Look = Looks.Thief;
        world.Wait(0.5f);

        Assert.True(held.IsAlive());
        // Multiplying by side lets one range serve both rows: facing left, an X of -1 becomes 1.
        Assert.InRange(held.Position.X * side, 0.5f, 1.5f);
        Assert.Equal(0, held.WorldAngle, 0.01f);
    }

    [Fact]
    public void TheMascotReturnsToItsMoodAfterItsLatestReaction()
    {
        using var world = new TestWorld();
        var mascot = new Node("Stage").AddMascot(Vec2.Zero, height: 2, MascotMood.Working);
        var sprite = mascot.Node.FindAllBelow<Sprite>().Single();

        mascot.React(MascotMood.Sad, 1);
        mascot.React(MascotMood.Cheering, 2);
        // At 1.5 the Sad reaction of 1 would be over while Cheering, given 2, still runs; at 2.5
        // both are over.
        world.Wait(1.5f);
        Assert.Contains(sprite.Picture, Mascot.Frames(MascotMood.Cheering));

        world.Wait(1);
        Assert.Contains(sprite.Picture, Mascot.Frames(MascotMood.Working));
    }
}
