namespace Zubi.Tricky.Puzzles;

/// <summary>Answers each drawing. A player sees only the question mark for a scrawl; a developer also sees what matched.</summary>
internal sealed class Lvl39_GestureHandler : Script
{
    public required Label textResult { get; init; }
    public required Node referenceRoot { get; init; }
    public required Level1_39DrawManager drawManager { get; init; }

    public void ShowAll() => referenceRoot.TweenAlpha(1, 0.3f);

    public void OnRecognize(Recognition result)
    {
        ShowAll();
        var isScrawl = result == Recognition.Empty;
        textResult.Node.Active = isScrawl || Input.DevMode;
        textResult.Text = isScrawl ? "?" : $"{result.Id}\n{((int)MathF.Round(result.Score * 100)).AsText()}%";
        textResult.Node.Nudge();
        if (!isScrawl)
        {
            drawManager.drawGasture(result.Id);
        }
    }
}
