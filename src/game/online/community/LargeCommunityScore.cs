namespace Zubi.Online;

/// <summary>The community's all-time figures for a game or a category.</summary>
public sealed record LargeCommunityScore
{
    /// <summary>In seconds.</summary>
    public float AverageAnswerTime { get; init; }

    public float AverageFinalScore { get; init; }

    public float AverageSuccessRate { get; init; }

    public float MinScore { get; init; }

    public float MaxScore { get; init; }

    public int GameCount { get; init; }
}
