/*
 * Spawns one piece for each kind of MemoryObject record and compares its place, collider, sprite,
 * children and scripts with what the record's flags call for. The names are compared as whole
 * joined strings, so an extra child or script fails as surely as a missing one, and so does a
 * changed order.
 */
using Zubi.MiniGames.Deduzudu;
using Zubi.MiniGames.Observatory;

namespace Zubi.Tests;

public sealed class SpawnerTests : IDisposable
{
    private static readonly Picture Picture = KitArt.Star;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void APieceGetsWhatItsFlagsAskForAndNothingElse()
    {
        (MemoryObject Record, bool Trigger, Picture? Shown, float Alpha, string Parts, string Scripts)[] cases =
        [
            (new() { name = "plain", sprite = Picture, Loc = (1, 2) }, false, Picture, 1, "", ""),
            (new() { name = "specimen", sprite = Picture, Memory2Object = true }, true, Picture, 0, "", nameof(Memory2Object)),
            (new() { name = "letter", sprite = Picture, canvas = true, LetterOnly = true, Text = "A" }, false, null, 1, "Canvas", ""),
            (new() { name = "star", sprite = Picture, Math2Object = true, LetterOnly = true, Text = "7" }, true, Picture, 1, "Canvas",
                nameof(Math2Object)),
            (new() { name = "framed", sprite = Picture, HasChild = true }, false, Picture, 1, "Child ChildBg", ""),
        ];

        foreach (var (record, trigger, shown, alpha, parts, scripts) in cases)
        {
            var spawner = new ObjectSpawner();
            var piece = spawner.Spawn(record);
            world.Tick();

            Assert.Same(piece, spawner.LastCreatedObject);
            Assert.Equal((record.name, record.Loc, ""), (piece.Name, piece.LocalPosition, piece.Tag));
            var sprite = piece.Get<Sprite>();
            Assert.Equal((trigger, shown, alpha), (piece.Get<BoxCollider>().IsTrigger, sprite.Picture, sprite.Colour.A));
            Assert.Equal(parts, string.Join(' ', piece.Children.Select(child => child.Name)));
            Assert.Equal(
                string.Join(' ', new[] { nameof(Sprite), nameof(BoxCollider), scripts }.Where(name => name.Length > 0)),
                string.Join(' ', piece.Scripts.Select(script => script.GetType().Name)));
        }
    }
}
