using System.Text.Json.Nodes;

namespace FishHall.Client.Game.Net;

/// <summary>
/// The game's four requests. A callback runs on the main thread, never inside the call, with the reply's data or with
/// error 1001; it does not run at all if the connection closes first.
/// </summary>
public sealed class NetworkInterface(ServerClient client, Action<Action> performOnMainThread)
{
    public void SendEnterGameRequest(JsonObject enterRequest, Action<JsonObject?> callback) =>
        Send(MsgRouteDef.MSG_HALL_ENTER_GAME_REQUEST_C2S, enterRequest, callback);

    public void SendTakeASeatRequest(JsonObject tseatRequest, Action<JsonObject?> callback) =>
        Send(MsgRouteDef.MSG_FISH_TAKE_SEAT_REQUEST, tseatRequest, callback);

    public void SendFireRequest(JsonObject fireRequest, Action<JsonObject?> callback) =>
        Send(MsgRouteDef.MSG_FISH_FIRE_REQUEST, fireRequest, callback);

    public void SendExchangeCoinRequest(JsonObject exchangeRequest, Action<JsonObject?> callback) =>
        Send(MsgRouteDef.MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST, exchangeRequest, callback);

    private void Send(uint route, JsonObject data, Action<JsonObject?> callback) =>
        client.request(route, data, reply => performOnMainThread(() => callback(reply)));
}
