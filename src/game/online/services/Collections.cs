namespace Zubi.Online;

/// <summary>The backend's fixed collections. Rounds go to one collection a game, named by the game's key.</summary>
public static class Collections
{
    public const string Players = "Player";
    public const string PuzzleAverages = "Tricky";
    public const string Community = "CommunityLastFiveRef";
}
