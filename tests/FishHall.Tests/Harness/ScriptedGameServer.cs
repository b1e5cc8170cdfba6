using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishHall.Tests.Harness;

/// <summary>A game server for one client, which says only what the test tells it to. JSON may be written with single quotes.</summary>
public sealed class ScriptedGameServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TestClient client;
    private readonly Socket socket;
    private long framesRead;

    /// <summary>Takes a client from the hall into a game's loading scene, and accepts its connection.</summary>
    public ScriptedGameServer(TestClient client, Variant game)
    {
        this.client = client;
        listener.Start();
        client.ChooseGame(game).Game.port = ((IPEndPoint)listener.LocalEndpoint).Port;
        client.WaitUntil(listener.Pending);
        socket = listener.AcceptSocket();
        (socket.NoDelay, socket.ReceiveTimeout) = (true, Patience.Milliseconds);
    }

    private Traffic? Traffic => client.Game.ServerClient.Traffic;

    /// <summary>A room entry with levels 1 to 1000, 100 points to a coin and a least balance of 500.</summary>
    public static string Room(string name, string seated = "null") =>
        $"{{'name':'{name}','minTake':500,'coinScoreRatio':'100','minCannonLv':1,'maxCannonLv':1000,'seatedInfo':{seated}}}";

    public static string Person(string account, int gender = 1, int level = 1, int score = 0, int isRobot = 0) =>
        $"{{'account':'{account}','nick':'{account}','level':{level},'gender':{gender},'isRobot':{isRobot},'score':{score}}}";

    /// <summary>An enter-game reply with these rooms in the practice hall, and "201" in the competition hall.</summary>
    public static string Admission(params string[] rooms) =>
        $"{{'errCode':1000,'roomInfo':{{'tiyanHall':[{string.Join(',', rooms)}],'jingjiHall':[{Room("201")}]}}}}";

    public static string Grant(int seat = 1, int score = 0, string seated = "null", string room = "101") =>
        $"{{'errCode':1000,'hallId':'tiyanHall','roomId':'{room}','score':{score},'seatId':{seat},'bgImgIdx':2,'playerInfo':{seated}}}";

    /// <summary>Lets the client into the room scene; without rooms, the practice hall has an empty "101".</summary>
    public ScriptedGameServer Admit(params string[] rooms)
    {
        Answer(Next(), Admission(rooms.Length > 0 ? rooms : [Room("101")]));
        client.WaitForScene(client.Game.Variant.RoomScene);
        return this;
    }

    /// <summary>Has the client click seat 1 of "101", and grants it.</summary>
    public ScriptedGameServer Seat(int score = 0, string seated = "null")
    {
        client.Click(client.ShowTable("101").Child("Sofa1"));
        Answer(Next(), Grant(score: score, seated: seated));
        client.WaitForScene(client.Game.Variant.TableScene);
        return this;
    }

    /// <summary>The one message that the client has sent since the last look.</summary>
    public Message Next() => Assert.Single(Heard());

    /// <summary>The messages that the client has sent since the last look.</summary>
    public List<Message> Heard()
    {
        using var stream = new NetworkStream(socket);
        var messages = new List<Message>();
        for (; framesRead < Traffic?.FramesSent; framesRead++)
        {
            var head = new byte[2];
            stream.ReadExactly(head);
            var rest = new byte[(head[0] << 8) | head[1]];
            stream.ReadExactly(rest);
            if (PackageProtocol.decode([.. head, .. rest], NullLogger.Instance).message is { } message)
            {
                messages.Add(message);
            }
        }

        return messages;
    }

    /// <summary>Replies. Like all that the server sends, it has reached the client's queue on return, but no step has passed.</summary>
    public void Answer(Message request, string data) => SendData(request.route, request.id, data);

    public void Push(uint route, string data) => SendData(route, 0, data);

    public void PushSeat(string action, int seat, string person = "null", string room = "101") => Push(
        MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY,
        $"{{'hallId':'tiyanHall','roomId':'{room}','seatId':{seat},'action':'{action}',"
            + $"'restCoin':70,'restTiyanCoin':800,'playerInfo':{person}}}");

    /// <summary>Sends a message whose data goes out as it stands, be it JSON or not.</summary>
    public void SendRaw(uint route, uint id, string data) =>
        Send(PackageType.PKG_DATA, $$"""{"route":{{route}},"id":{{id}},"data":{{data}}}""");

    public void Kick() => Send(PackageType.PKG_KICK, "{}");

    /// <summary>Breaks the connection as a network failure does.</summary>
    public void Reset()
    {
        socket.Close(timeout: 0);
        Patience.Until(() => Traffic is null);
    }

    public void Dispose()
    {
        socket.Dispose();
        listener.Dispose();
    }

    private void SendData(uint route, uint id, string data) =>
        SendRaw(route, id, JsonNode.Parse(data.Replace('\'', '"'))?.ToText() ?? "null");

    private void Send(PackageType type, string body)
    {
        var before = Traffic?.FramesReceived;
        socket.Send(PackageProtocol.encode(type, Encoding.UTF8.GetBytes(body)));
        bool HasArrived() => type == PackageType.PKG_KICK ? Traffic is null : Traffic?.FramesReceived > before;
        Patience.Until(HasArrived);
    }
}
