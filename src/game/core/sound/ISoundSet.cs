namespace Zubi.Core;

/// <summary>The recipes for the sounds of one game or level. Every implementation is found without being listed anywhere.</summary>
public interface ISoundSet
{
    /// <summary>The recipe, or null for a sound that belongs to another set.</summary>
    Recipe? RecipeFor(Sound sound);
}
