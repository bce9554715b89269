/*
 * Ties a planet's identity to the sprite that shows it, and moves that sprite between slots.
 */
namespace Zubi.MiniGames.SolarPlan;

/// <summary>A planet token.</summary>
public sealed class Logic4Object(BookObject planet) : Script
{
    private const float Size = 1.14f;

    public BookObject Planet => planet;

    public static Logic4Object Add(Node parent, BookObject planet) =>
        parent.AddSprite(PlanetPictures.Of(planet), Vec2.Zero, Size).Node.Named("BookObj").Add(new Logic4Object(planet));

    /// <summary>Joins a slot, and slides to its middle.</summary>
    public void SettleIn(Node slot, float seconds = 0.12f)
    {
        // The new parent comes first: the slide to zero is measured from it, and SlotHandler.item
        // counts the slot as filled at once.
        Node.SetParent(slot);
        Node.TweenLocalPosition(Vec2.Zero, seconds);
        Node.TweenScale(1, seconds);
    }
}
