/*
 * Describes a citizen by three traits; equal traits make equal values.
 */
namespace Zubi.MiniGames.Game2984;

public readonly record struct Alien(AlieanType Kind, ObjectColor Colour, Side Facing);
