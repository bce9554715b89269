namespace Zubi.MiniGames.Deduzudu;

/// <summary>One picture of one category.</summary>
public readonly record struct Specimen(ObjectCategory Category, int Number);

/// <summary>Draws the new specimens of a planet. The categories take turns, and no picture repeats while any is unused.</summary>
public sealed class SpecimenDealer(Random random, int picturesPerCategory)
{
    private static readonly ObjectCategory[] Categories =
    [
        ObjectCategory.Plant, ObjectCategory.Fungus, ObjectCategory.Bird,
        ObjectCategory.Shell, ObjectCategory.Microbe, ObjectCategory.Jewelry,
    ];

    private readonly Dictionary<ObjectCategory, List<Specimen>> unused = [];
    private readonly HashSet<ObjectCategory> depleted = [];
    private readonly List<Specimen> usedBeforeSpriteList = [];
    private List<ObjectCategory> _objectCategoryList = [];

    public static int CategoryCount => Categories.Length;

    private bool _allListsDepleted => depleted.Count == Categories.Length;

    public void StartPlanet()
    {
        CreateObjectCategoriesList();
        foreach (var category in Categories)
        {
            unused[category] = [.. Enumerable.Range(0, picturesPerCategory).Select(number => new Specimen(category, number))];
        }
        usedBeforeSpriteList.Clear();
        depleted.Clear();
    }

    /// <summary>A specimen that was shown and left untapped may return once all others have been seen.</summary>
    public void TakeBack(Specimen specimen) => usedBeforeSpriteList.Add(specimen);

    /// <summary>Null when every picture is on the field.</summary>
    public Specimen? ChooseARandomSprite()
    {
        var pictures = ChooseARandomCategory() is { } category ? unused[category] : usedBeforeSpriteList;
        return pictures.Count > 0 ? random.Take(pictures) : null;
    }

    private ObjectCategory? ChooseARandomCategory()
    {
        while (!_allListsDepleted)
        {
            if (_objectCategoryList.Count == 0)
            {
                CreateObjectCategoriesList();
            }
            var category = random.Take(_objectCategoryList);
            if (unused[category].Count > 0)
            {
                return category;
            }
            depleted.Add(category);
            CreateObjectCategoriesList();
        }
        return null;
    }

    private void CreateObjectCategoriesList() => _objectCategoryList = [.. _allListsDepleted ? Categories : Categories.Except(depleted)];
}
