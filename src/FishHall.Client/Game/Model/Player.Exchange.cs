using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine;

namespace FishHall.Client.Game.Model;

public sealed partial class Player
{
    private const int ScoreIntoCoins = 1;
    private const int CoinsIntoScore = 2;

    /// <summary>The score is worth at least one coin.</summary>
    public bool CanDeposit => Score >= ownRoomReference?.coinScoreRatio;

    /// <summary>Asks the server to change the whole score back into the balance, and tells whether it did.</summary>
    public void Deposit(Action<bool> cb) => Exchange(ScoreIntoCoins, Score, reply => cb(TakeBalances(reply)));

    /// <summary>Asks the server to change some of the balance into score. A reply after the seat is lost is a refusal.</summary>
    public void Withdraw(int coins, Action<bool> cb) =>
        Exchange(CoinsIntoScore, coins, reply => cb(main.PlayerManager.masterPlayer?.TakeBalances(reply) ?? false));

    private void Exchange(int action, int value, Action<JsonObject?> onReply) =>
        main.NetworkInterface.SendExchangeCoinRequest(new JsonObject { ["action"] = action, ["value"] = value }, onReply);

    private bool TakeBalances(JsonObject? reply)
    {
        try
        {
            if (reply?.Int("errCode") != ErrCode.OK)
            {
                return false;
            }

            (Coin, TiyanCoin, Score) = (reply.Int("restCoin"), reply.Int("restTiyanCoin"), reply.Int("restScore"));
            return true;
        }
        catch (FormatException fault)
        {
            main.Log.Error(fault.Message);
            return false;
        }
    }
}
