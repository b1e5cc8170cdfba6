using System.Net;
using System.Net.Sockets;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine;
using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Platform;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishHall.LocalServer.Games;

/// <summary>One game's listener. All that lies behind it runs under its one lock, a frame or a tick at a time.</summary>
public sealed class GameServer
{
    // What a refused entry costs a connection that has not entered, which reads nothing more in that time. A try at an account
    // that is held, or at none, or without a version or a name costs no hash, so a flood of them would be answered as fast as
    // it is sent. A connection that has entered is held back by its budget of frames.
    private static readonly TimeSpan PauseAfterRefusal = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Registry registry;
    private readonly ILogger log;
    private readonly TimeProvider time;
    private readonly Lobby lobby;
    private readonly Allowance? inPlay;
    private readonly Task serving;

    internal GameServer(Variant variant, Registry registry, Bank bank, LocalHallOptions options)
    {
        this.registry = registry;
        time = options.Time;
        inPlay = options.FramesPerSecond is { } rate ? new Allowance(rate, 4 * rate) : null;
        Variant = variant;
        log = options.Logs.CreateLogger($"LocalServer.{variant.Word}");
        lobby = new Lobby(variant, bank, options, log);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        serving = ServeAllAsync();
    }

    /// <summary>A client's message has arrived, and is about to be handled. It is raised under the server's lock.</summary>
    public event Action<Message>? Heard;

    public Variant Variant { get; }

    public int Port { get; }

    internal PeerTraffic[] Traffic
    {
        get
        {
            lock (gate)
            {
                return [.. lobby.Guests.Select(guest => guest.TrafficIn(Variant.Word))];
            }
        }
    }

    /// <summary>A table by its name: "101" to "106" in the practice hall, "201" to "206" in the competition hall.</summary>
    public TableDirector Table(string name)
    {
        lock (gate)
        {
            return new TableDirector(gate, lobby.Tables.Single(table => table.Plan.Name == name));
        }
    }

    /// <summary>Ends every connection with a kick.</summary>
    public void KickAll()
    {
        lock (gate)
        {
            foreach (var guest in lobby.Guests)
            {
                guest.Peer.Kick();
            }
        }
    }

    internal void Tick()
    {
        try
        {
            lock (gate)
            {
                lobby.Tick();
            }
        }
        catch (Exception failure)
        {
            // Left to itself, a fault on the timer's thread would end the whole process.
            log.Error(failure.ToString());
        }
    }

    /// <summary>Ends every connection, and completes when all scores have gone back to their accounts.</summary>
    internal async Task StopAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        await serving.ConfigureAwait(false);
        listener.Dispose();
    }

    private async Task ServeAllAsync()
    {
        var connections = new List<Task>();
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var peer = new Peer(await listener.AcceptSocketAsync(stopping.Token).ConfigureAwait(false));
                connections.RemoveAll(connection => connection.IsCompleted);
                connections.Add(Task.Run(() => ServeAsync(new Guest(peer, time, inPlay))));
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException)
            {
                // Either the server is stopping, or a client gave up before it was accepted.
            }
        }

        await Task.WhenAll(connections).ConfigureAwait(false);
    }

    private async Task ServeAsync(Guest guest)
    {
        lock (gate)
        {
            lobby.Guests.Add(guest);
        }

        try
        {
            using var onStop = stopping.Token.Register(guest.Peer.CutOff);
            await guest.Peer.RunAsync((frame, cut) => ReceiveAsync(guest, frame, cut)).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            log.Error(failure.ToString());
        }

        lock (gate)
        {
            lobby.Guests.Remove(guest);
            lobby.Unseat(guest);
        }
    }

    private async ValueTask ReceiveAsync(Guest guest, byte[] frame, CancellationToken cut)
    {
        if (guest.SpendFrame() is { Ticks: > 0 } wait)
        {
            await Task.Delay(wait, time, cut).ConfigureAwait(false);
        }

        var package = frame.Length < PackageProtocol.HEADER_LENGTH ? null : PackageProtocol.decode(frame, NullLogger.Instance);
        if (package?.message is { route: MsgRouteDef.MSG_HALL_ENTER_GAME_REQUEST_C2S } entry)
        {
            await EnterAsync(guest, package, entry, cut).ConfigureAwait(false);
            return;
        }

        Receive(guest, package, entrant: null);
    }

    /// <summary>
    /// Checks an enter-game request before the lock is taken, since its password may have to be hashed. Meanwhile its
    /// connection waits, and every other goes on.
    /// </summary>
    private async ValueTask EnterAsync(Guest guest, Package package, Message entry, CancellationToken cut)
    {
        var (verdict, entrant) = await IdentifyAsync(entry, cut).ConfigureAwait(false);
        var pause = verdict == Verdict.Right || guest.Account is not null
            ? Task.CompletedTask
            : Task.Delay(PauseAfterRefusal, time, cut);
        Receive(guest, package, entrant);
        await pause.ConfigureAwait(false);
    }

    private void Receive(Guest guest, Package? package, Account? entrant)
    {
        lock (gate)
        {
            switch (package)
            {
                case var _ when !guest.Peer.IsOpen:
                    break;
                case { type: PackageType.PKG_HEARTBEAT }:
                    guest.Peer.Send(Frames.Heartbeat());
                    break;
                case { type: PackageType.PKG_DATA, message: { } message }:
                    Heard?.Invoke(message);
                    Handle(guest, message, entrant);
                    break;
                default:
                    log.Info($"A malformed frame ends the connection from port {guest.Peer.Port}.");
                    guest.Peer.CutOff();
                    break;
            }

            guest.CountHandledFrame();
        }
    }

    /// <summary>The account whose right password the request carries, if it does.</summary>
    private async Task<(Verdict, Account?)> IdentifyAsync(Message entry, CancellationToken cut)
    {
        try
        {
            return entry.data is { } data && data.Text("version") == LoginApi.Version
                ? await registry.SignInAsync(data.Text("account"), data.Text("passwd"), cut).ConfigureAwait(false) switch
                {
                    (Verdict.Right, var account) => (Verdict.Right, account),
                    (var verdict, _) => (verdict, null),
                }
                : (Verdict.Wrong, null);
        }
        catch (Exception failure) when (failure is FormatException or DamagedAccountException)
        {
            return (Verdict.Wrong, null);
        }
    }

    private static string Describe(uint route) => route switch
    {
        MsgRouteDef.MSG_FISH_TAKE_SEAT_REQUEST => "request for a seat",
        MsgRouteDef.MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST => "exchange",
        MsgRouteDef.MSG_FISH_FIRE_REQUEST => "shot",
        MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY => "hit",
        MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY => "use of a weapon",
        _ => $"message on route {route}",
    };

    private void Handle(Guest guest, Message message, Account? entrant)
    {
        var reply = Reply.Of(ErrCode.ERR_INVALID_PARAM);
        try
        {
            reply = lobby.Handle(guest, message.route, message.data ?? [], entrant) ?? reply;
        }
        catch (FormatException failure)
        {
            log.Info($"A message on route {message.route} is refused: {failure.Message}");
        }
        catch (Exception failure) when (AccountFaults.Include(failure))
        {
            // Each change of a balance is stored before anything moves with it, so a refusal leaves all as it was.
            log.LogAccountFault($"{guest.Account?.Name}'s {Describe(message.route)} is refused", failure);
            reply = Reply.Of(ErrCode.ERR_UNKNOW);
        }

        if (message.IsRequest())
        {
            guest.Peer.Send(Frames.ReplyTo(message, reply));
        }
    }
}
