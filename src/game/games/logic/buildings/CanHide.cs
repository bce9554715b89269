namespace Zubi.MiniGames.Buildings;

/// <summary>Makes a thing see-through, together with those of its kind above and below it in the hierarchy.</summary>
public sealed class CanHide : Script
{
    private const float GlassOpacity = 0.13f;
    private const float FadePerSecond = 4;

    public bool hidden { get; set; }

    /// <summary>Follows <see cref="hidden"/> at the next step.</summary>
    public bool transparent { get; private set; }

    /// <summary>What to draw it with. It fades, so that a quick tap does not make the whole city flash.</summary>
    public float Opacity { get; private set; } = 1;

    protected override void OnStep()
    {
        if (hidden != transparent)
        {
            foreach (var relative in Relatives())
            {
                relative.hidden = relative.transparent = hidden;
            }
        }
        Opacity = Maths.MoveTowards(Opacity, transparent ? GlassOpacity : 1, FadePerSecond * Time.Delta);
    }

    private List<CanHide> Relatives()
    {
        var relatives = Node.FindAllBelow<CanHide>().ToList();
        for (var above = Node.Parent?.FindAbove<CanHide>(); above is not null; above = above.Node.Parent?.FindAbove<CanHide>())
        {
            relatives.Add(above);
        }
        return relatives;
    }
}
