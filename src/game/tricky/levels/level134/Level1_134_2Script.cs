namespace Zubi.Tricky.Puzzles;

/// <summary>Puts the signs back and swings the needle round when the phone is turned to the right.</summary>
internal sealed class Level1_134_2Script : LevelScript
{
    public required Node[] sides { get; init; }
    public required Node compass { get; init; }

    protected override void OnAttach() => Node.Add(new TiltTrigger(Tilt.RightEdgeDown, () => Run(FinishAnim())));

    private IEnumerable<Wait> FinishAnim()
    {
        foreach (var sign in sides)
        {
            sign.Get<Level1_134Script>().Enabled = false;
            sign.Settle().Position = sign.Data.startPos;
        }
        yield return Wait.Frame;
        compass.TweenAngle(90, 0.5f);
        yield return Wait.Seconds(0.7f);
        Solve();
    }
}
