namespace Zubi.Core;

/// <summary>Gives a new installation the coins that older versions of the game started with.</summary>
public sealed class offlineValues : Script
{
    private const string NewPlayerKey = "newPlayer";
    private const string CoinBalanceKey = "coinBalance";
    private const int StartingCoins = 100;

    public int coinBalance { get; private set; }

    protected override void OnFirstFrame()
    {
        if (Prefs.GetInt(NewPlayerKey) == 0)
        {
            Log.Debug("new player");
            Prefs.SetInt(CoinBalanceKey, StartingCoins);
            Prefs.SetInt(NewPlayerKey, 1);
        }
        coinBalance = Prefs.GetInt(CoinBalanceKey);
    }
}
