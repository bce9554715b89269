using System.Numerics;

namespace Zubi.MiniGames.Buildings;

/// <summary>A plot and its building, in the city's space: x to the right, y up, z to the back, one unit a plot.</summary>
public sealed class Logic2CubeScript(int row, int column, int thisCubeMaxSize, int thisCubeNumber) : Script
{
    public const float FloorHeight = 0.25f;
    public const float HalfWidth = 0.3f;

    private const float GrowSeconds = 0.2f;

    public int Row => row;
    public int Column => column;
    public int Answer => thisCubeNumber;
    public Vector3 Place { get; } = new(column - (thisCubeMaxSize - 1) / 2f, 0, (thisCubeMaxSize - 1) / 2f - row);

    /// <summary>The floors that the player has set.</summary>
    public int EnabledChilds { get; private set; }

    /// <summary>The floors that stand, which is a fraction while one rises or sinks.</summary>
    public float ShownFloors { get; private set; }

    public bool interactable { get; private set; } = true;
    public bool NumberMode { get; private set; }
    public bool ShowsAnswer { get; set; }
    public int ColourSet { get; set; }
    public CanHide Glass { get; } = new();

    /// <summary>The directions in which the tile borders the street, and has a kerb.</summary>
    public Vector3[] Kerbs { get; private set; } = [];

    public bool CheckThisCube() => EnabledChilds == thisCubeNumber;

    /// <summary>One tap: a floor more or, on a full building, none. True if a floor went up.</summary>
    public bool EnableChild()
    {
        if (!interactable)
        {
            return false;
        }
        EnabledChilds = (EnabledChilds + 1) % (thisCubeMaxSize + 1);
        ShowFloors();
        return EnabledChilds > 0 && !NumberMode;
    }

    public void ToggleNumberMode()
    {
        NumberMode = !NumberMode;
        ShowFloors();
    }

    public void MakeThisCubeHint()
    {
        (interactable, EnabledChilds) = (false, thisCubeNumber);
        ShowFloors();
    }

    public void ChangeMesh()
    {
        var last = thisCubeMaxSize - 1;
        (bool IsOuter, Vector3 Side)[] sides =
            [(row == 0, Vector3.UnitZ), (row == last, -Vector3.UnitZ), (column == 0, -Vector3.UnitX), (column == last, Vector3.UnitX)];
        Kerbs = [.. sides.Where(side => side.IsOuter).Select(side => side.Side)];
    }

    /// <summary>How far along a ray the tile or the building is met. The ray passes through a see-through building.</summary>
    public float? Hit(Ray ray)
    {
        var roof = new Vector3(HalfWidth, ShownFloors * FloorHeight, HalfWidth);
        var building = Glass.hidden ? null : ray.Enters(Place - roof with { Y = 0 }, Place + roof);
        return building ?? ray.Enters(Place - new Vector3(0.5f, 0.01f, 0.5f), Place + new Vector3(0.5f, 0, 0.5f));
    }

    protected override void OnAttach()
    {
        Node.Add(Glass);
        ChangeMesh();
    }

    private void ShowFloors() =>
        Node.TweenValue(this, () => ShownFloors, floors => ShownFloors = floors, NumberMode ? 0 : EnabledChilds, GrowSeconds);
}
