using System.Text.Json.Nodes;

namespace FishHall.Client.Game.Net;

/// <summary>Who is waiting for what on one connection: reply actions by request id, and push handlers by route.</summary>
internal sealed class EventManager : IDisposable
{
    private readonly Dictionary<uint, Action<JsonObject?>> callBackMap = [];
    private readonly Dictionary<uint, OrderedDictionary<uint, Action<JsonObject?>>> eventMap = [];
    private uint reqId = 1;
    private uint eventId = 1;

    /// <summary>Files a reply action and returns the id for its request.</summary>
    public uint AddCallBack(Action<JsonObject?> callback)
    {
        lock (callBackMap)
        {
            callBackMap[reqId] = callback;
            return reqId++;
        }
    }

    /// <summary>Takes a reply action out. Of a reply and its time-out only the first gets it.</summary>
    public Action<JsonObject?>? GetAndRemoveCallback(uint id)
    {
        lock (callBackMap)
        {
            callBackMap.Remove(id, out var callback);
            return callback;
        }
    }

    /// <summary>Files a push handler and returns its id; one sequence serves all routes.</summary>
    public uint AddOnEvent(uint eventName, Action<JsonObject?> callback)
    {
        lock (eventMap)
        {
            if (!eventMap.TryGetValue(eventName, out var handlers))
            {
                eventMap[eventName] = handlers = [];
            }

            handlers[eventId] = callback;
            return eventId++;
        }
    }

    public void RemoveOnEvent(uint handler)
    {
        lock (eventMap)
        {
            foreach (var handlers in eventMap.Values)
            {
                handlers.Remove(handler);
            }
        }
    }

    /// <summary>Calls the route's handlers under the lock, so that none runs once its removal has returned.</summary>
    public void InvokeOnEvent(uint route, JsonObject? msg)
    {
        lock (eventMap)
        {
            if (!eventMap.TryGetValue(route, out var handlers))
            {
                return;
            }

            foreach (var handler in handlers.Values)
            {
                handler(msg);
            }
        }
    }

    public void Dispose()
    {
        lock (callBackMap)
        {
            callBackMap.Clear();
        }

        lock (eventMap)
        {
            eventMap.Clear();
        }
    }
}
