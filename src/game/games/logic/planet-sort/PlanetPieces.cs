/*
 * Gives a piece a Logic3Object in the record's TextColor, but only if the record's flag asks for
 * one.
 */
namespace Zubi.MiniGames.PlanetSort;

public sealed class PlanetPieces : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.Logic3Object)
        {
            piece.Add(new Logic3Object(record.TextColor));
        }
    }
}
