namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>Something of the line-up, which shrinks away when it closes.</summary>
public abstract class LineUpPiece : Script
{
    protected const float PopSeconds = 0.2f;

    public void DestroyAnim() => Node.TweenScale(0, PopSeconds).Then(Node.Destroy);
}
