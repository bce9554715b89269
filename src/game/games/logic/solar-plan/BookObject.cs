namespace Zubi.MiniGames.SolarPlan;

/// <summary>Which planet a token is. The colour only names it; <see cref="PlanetPictures"/> decides how it looks.</summary>
public readonly record struct BookObject(Colour Color, BookType BookType);
