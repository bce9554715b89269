namespace Zubi.MiniGames.SolarPlan;

/// <summary>The case that holds the code, and the locked lid over it.</summary>
public sealed class CodeCover
{
    private const float OpenSeconds = 2;
    private const float CloseSeconds = 1;

    private static readonly Word Prompt = new(5, 4, 9);
    private static readonly Vec2 Size = (3.9f, 1.15f);
    private static readonly Vec2 Middle = (RafHandler.PlaceOf(0) + RafHandler.PlaceOf(SolarPlanRules.CodeLength - 1)) / 2;

    private readonly Node planets;
    private readonly Node lid;

    public CodeCover(Node parent)
    {
        parent.AddSprite(SolarPlanArt.Case, Middle, Size);
        planets = parent.Child("Code");
        lid = parent.AddSprite(SolarPlanArt.Lid, Middle, Size).Node.Named("COVER");
        lid.AddLabel(Prompt, (0.45f, 0.02f), (2.5f, 0.8f), 52, Theme.Paper, FontWeight.Black);
    }

    /// <summary>The code exists on the screen only from here on, so that it cannot shine through a closing lid.</summary>
    public void Open(IEnumerable<BookObject> code)
    {
        foreach (var (place, planet) in code.Index())
        {
            Logic4Object.Add(planets.Child("QuestionSlot", RafHandler.PlaceOf(place)).Scaled(0.78f), planet);
        }
        lid.TweenAlpha(0, OpenSeconds);
    }

    public void Close() => lid.TweenAlpha(1, CloseSeconds);

    public void Empty() => planets.DestroyChildren();
}
