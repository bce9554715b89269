namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>The cage that closes around a picked suspect.</summary>
public sealed class CrimeCageScript : LineUpPiece
{
    private const float GrowSeconds = 0.5f;

    protected override void OnAttach()
    {
        Node.AddSprite(InterstellarCrimeArt.Cage, (0, -0.08f), 2.36f).Node.Standing();
        Node.Scaled(0.3f).TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
    }
}
