/*
 * Maps each brain game to its title and pictures and draws its icon from them. AddGameIcon takes
 * the coloured ground from the game's category and lays the pictures over it, so a caller needs
 * only the game, a place and a size. Whether a game can be played is not kept in the table but
 * asked of the scene list.
 */
namespace Zubi.Menus;

/// <param name="Accent">A smaller picture at the icon's lower right.</param>
public sealed record GameFace(Word Title, Picture Picture, Picture? Accent = null);

/// <summary>The title and icon of each brain game.</summary>
public static class GameFaces
{
    /// <summary>
    /// A game added to BrainGames needs an entry here as well. Nothing checks this when the program
    /// is built. Leave out the accent where the picture should stand alone, larger and centred.
    /// </summary>
    private static readonly Dictionary<BrainGames, GameFace> Table = new()
    {
        [BrainGames.MemoryLabExperiments] = new(Words.Zezirediv, Stock.Rocket, Stock.TestTube),
        [BrainGames.MemoryDeduzudu] = new(Words.Deduzudu, Stock.Mushroom, Stock.GemStone),
        [BrainGames.MemoryYesOrNo] = new(Words.RuzEzAv, Stock.ThumbsUp, Stock.RedQuestionMark),
        [BrainGames.MemoryFarm] = new(Words.ZodarOvud, Stock.Parrot, Stock.Strawberry),
        [BrainGames.MemoryHueloop] = new(Words.Hueloop, GamesArt.ColourPads),
        [BrainGames.MemoryDigit] = new(Words.Flip, GamesArt.NumberCards),

        [BrainGames.AttentionVodu15] = new(Words.Vodu15, Stock.FlyingSaucer),
        [BrainGames.AttentionFactorySort] = new(Words.FactorySort, Stock.Package, Stock.Gear),
        [BrainGames.Attention2984] = new(Words.Game2984, Stock.Alien),
        [BrainGames.AttentionForeingSignal] = new(Words.Signal, Stock.SatelliteAntenna, Stock.HighVoltage),
        [BrainGames.AttentionTwinUfos] = new(Words.DuriRuro, GamesArt.TwinSaucers),
        [BrainGames.AttentionMcZubi] = new(Words.McZubi, Stock.Hamburger, Stock.Fire),
        [BrainGames.AttentionBrainFreeze] = new(Words.ScreenLock, Stock.FramedPicture, Stock.Locked),

        [BrainGames.MathWarpTravel] = new(Words.WarpTravel, Stock.RingedPlanet, Stock.StraightRuler),
        [BrainGames.MathObservatory] = new(Words.Observatory, Stock.Telescope, Stock.GlowingStar),
        [BrainGames.MathConverter] = new(Words.Converter, Stock.BalanceScale),
        [BrainGames.MathBalance] = new(Words.CalcClass, Stock.Abacus),
        [BrainGames.MathNumberHunt] = new(Words.NumberHunt, Stock.Bullseye),
        [BrainGames.MathZubiMoney] = new(Words.ZubiMoney, Stock.MoneyBag, Stock.Coin),

        [BrainGames.LogicInterstellarCrime] = new(Words.Interstellar, Stock.Detective, Stock.PoliceCarLight),
        [BrainGames.LogicBuildings] = new(Words.Buildings, GamesArt.Towers),
        [BrainGames.LogicBallSort] = new(Words.PlanetSort, GamesArt.PlanetTubes),
        [BrainGames.LogicMasterMind] = new(Words.SolarPlan, Stock.Sun, Stock.GlobeShowingAmericas),
        [BrainGames.LogicZubiBreak] = new(Words.ZubiBreak, Stock.Brick, Stock.Hammer),
    };

    /// <summary>
    /// Throws for a game that has no entry, so a forgotten one shows up as soon as its title or
    /// icon is asked for.
    /// </summary>
    public static GameFace Face(this BrainGames game) => Table[game];

    /// <summary>
    /// A game counts as playable once a scene of its name exists. Tiles and the daily exercise
    /// follow from this, with no second list to keep in step.
    /// </summary>
    public static bool IsPlayable(this BrainGames game) => Scenes.Exists(game.SceneName());

    /// <summary>The game's icon: its pictures on a rounded square in its category's colour.</summary>
    public static Node AddGameIcon(this Node parent, BrainGames game, Vec2 at, float side)
    {
        // The ground is the root that is returned, and the pictures are its children, so moving or
        // scaling the returned node takes the whole icon along.
        var icon = parent.AddSprite(GameCategory.Of(game).IconGround, at, side).Node;
        var (_, picture, accent) = game.Face();
        // The accent decides the layout: without one, the picture fills 68% of the side and the
        // method ends here.
        if (accent is null)
        {
            icon.AddSprite(picture, Vec2.Zero, side * 0.68f);
            return icon;
        }
        // Offsets and sizes are shares of the side, so the icon looks alike at every size. At 300
        // the picture is 186 wide at (-12, 12), and the accent 102 wide at (75, -75).
        icon.AddSprite(picture, new Vec2(-0.04f, 0.04f) * side, side * 0.62f);
        icon.AddSprite(accent, new Vec2(0.25f, -0.25f) * side, side * 0.34f);
        return icon;
    }
}
