namespace Zubi.MiniGames.Buildings;

/// <summary>Remembers what has been made see-through while a plot is held.</summary>
public sealed class ShowBehind
{
    private readonly List<CanHide> hiddenObjects = [];

    public bool active { get; set; } = true;

    public void HideOthers(CanHide other)
    {
        if (active)
        {
            other.hidden = true;
            hiddenObjects.Add(other);
        }
    }

    public void ClearHiddenObjects()
    {
        hiddenObjects.ForEach(other => other.hidden = false);
        hiddenObjects.Clear();
    }
}
