/*
 * Moves the node that holds both pages, not the pages themselves. An arrow changes currentCategory
 * and raises a flag; OnStep then slides towards that category's position until Slide reports
 * arrival and the flag drops.
 */
namespace Zubi.Menus;

/// <summary>Slides the old menu's two category pages sideways.</summary>
public sealed class MainMenuCategorySwap(Node Categories, float speed) : Script
{
    public const float PageWidth = 800;

    private float targetHorizPos;
    private bool swipeNext;
    private bool swipeBack;

    public int currentCategory { get; private set; } = 1;

    public void swipeNextCategory() => (swipeNext, currentCategory) = (true, currentCategory + 1);
    public void swipeBackCategory() => (swipeBack, currentCategory) = (true, currentCategory - 1);

    protected override void OnStep()
    {
        // Page 1 shows at 0 and page 2 at -800; any other number keeps the last target.
        targetHorizPos = currentCategory switch { 1 => 0, 2 => -PageWidth, _ => targetHorizPos };
        swipeNext = swipeNext && Slide(hasArrived: Categories.LocalPosition.X <= targetHorizPos, targetHorizPos);
        swipeBack = swipeBack && Slide(hasArrived: Categories.LocalPosition.X >= targetHorizPos, PageWidth);
    }

    /// <summary>Tells whether the slide goes on.</summary>
    private bool Slide(bool hasArrived, float reach)
    {
        var place = Categories.LocalPosition;
        // The lerp starts from the present place, so the pace is constant: at speed 3 and a delta
        // of 1/60, a step is 800 * 3 / 60 = 40. A step may overshoot; the next one finds the
        // target reached and sets X exactly to it.
        Categories.LocalPosition = hasArrived
            ? place with { X = targetHorizPos }
            : Vec2.Lerp(place, place + Vec2.Right * reach, Time.Delta * speed);
        return !hasArrived;
    }
}
