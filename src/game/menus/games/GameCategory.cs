namespace Zubi.Menus;

/// <summary>A category of brain games, as the menu shows it.</summary>
/// <param name="Name">What the keys of its games begin with.</param>
/// <param name="Symbol">A white icon.</param>
public sealed record GameCategory(int Number, string Name, Word Title, Picture Symbol)
{
    public static IReadOnlyList<GameCategory> All { get; } =
    [
        new(Levels.MemoryCategory, "Memory", Words.Memory, Icons.BrainFill),
        new(Levels.AttentionCategory, "Attention", Words.Attention, Icons.EyeFill),
        new(Levels.MathCategory, "Math", Words.Math, Icons.MathOperationsBold),
        new(Levels.LogicCategory, "Logic", Words.Logic, Icons.LightbulbFill),
    ];

    public Colour Colour => Theme.OfCategory(Number);

    public IReadOnlyList<BrainGames> Games { get; } = [.. Enum.GetValues<BrainGames>().Where(game => game.Category() == Number)];

    public Picture IconGround { get; } = GamesArt.IconGround.Recoloured(
        ("#111111", Theme.OfCategory(Number).Lighter(0.1f)),
        ("#222222", Theme.OfCategory(Number).Darker(0.08f)));

    public static GameCategory Of(BrainGames game) => All.First(category => category.Number == game.Category());
}
