namespace Zubi.Tricky.Puzzles;

/// <summary>
/// While the shepherd plays, his pipe runs from his lips down through his hand, and the notes rise from its far end, away
/// from his face. While he is silent, the pipe rests in his hand.
/// </summary>
internal sealed class PipeAtTheLips : LevelScript
{
    // From the point between his eyes to his lips, in world units.
    private const float LipsBelowEyes = 0.31f;
    private const float LipsForward = -0.03f;

    public required Puppet Shepherd { get; init; }
    public required Node InHand { get; init; }
    public required Node AtLips { get; init; }
    public required Node Notes { get; init; }

    protected override void OnFrame()
    {
        var isPlaying = Notes.Active;
        (InHand.Active, AtLips.Active) = (!isPlaying, isPlaying);
        if (!isPlaying)
        {
            return;
        }
        var lips = Shepherd.Head.Position + ((Shepherd.FacesLeft ? -1 : 1) * LipsForward, -LipsBelowEyes);
        var along = (Shepherd.Hand.Position - lips).Normalised;
        var length = AtLips.Size.X;
        AtLips.Position = lips + along * (length / 2);
        AtLips.Angle = along.Angle;

        // Held the other way round, the pipe keeps its holes on top.
        AtLips.Get<Sprite>().FlipY = along.X < 0;
        Notes.Position = lips + along * length;
    }
}
