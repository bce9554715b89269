namespace Zubi.Core;

/// <summary>
/// A value is the game's category × 100 + its index there. A name is the game's key in saved profiles and on the backend,
/// so it can never be respelt.
/// </summary>
public enum BrainGames
{
    MemoryLabExperiments = 201,
    MemoryDeduzudu = 202,
    MemoryYesOrNo = 203,
    MemoryFarm = 204,
    MemoryHueloop = 205,
    MemoryDigit = 206,

    AttentionVodu15 = 301,
    AttentionFactorySort = 302,
    Attention2984 = 303,
    AttentionForeingSignal = 304,
    AttentionTwinUfos = 305,
    AttentionMcZubi = 306,
    AttentionBrainFreeze = 307,

    MathWarpTravel = 401,
    MathObservatory = 402,
    MathConverter = 403,
    MathBalance = 404,
    MathNumberHunt = 405,
    MathZubiMoney = 406,

    LogicInterstellarCrime = 501,
    LogicBuildings = 502,
    LogicBallSort = 503,
    LogicMasterMind = 504,
    LogicZubiBreak = 505,
}
