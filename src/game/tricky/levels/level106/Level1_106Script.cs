/*
 * Loops the birdsong from OnStart on, and does not stop it itself.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Starts the birdsong.</summary>
internal sealed class Level1_106Script : LevelScript
{
    protected override void OnStart() => Sound_Manager.PlaySound(Sound.T106_BirdSinging, loop: true);
}
