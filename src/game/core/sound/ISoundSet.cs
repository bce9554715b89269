namespace Zubi.Core;

/// <summary>The recipes for the sounds of one game or level. Every implementation in the game is found by <see cref="GameAssets"/>.</summary>
public interface ISoundSet
{
    /// <summary>The recipe, or null for a sound that belongs to another set.</summary>
    Recipe? RecipeFor(Sound sound);
}
