using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Model;

/// <summary>A game's two halls, as its server last described them.</summary>
public sealed class HallManager(Main main)
{
    /// <summary>The practice hall, played with trial coins.</summary>
    public const string TIYAN_HALL = "tiyanHall";

    /// <summary>The competition hall, played with coins.</summary>
    public const string JINGJI_HALL = "jingjiHall";

    public const string TiyanTitle = "练习厅";
    public const string JingjiTitle = "竞技厅";

    private readonly Dictionary<string, GameHall> hallsMap = [];

    /// <summary>Replaces both halls and seats the players listed in them.</summary>
    /// <exception cref="FormatException">The document cannot be read. What came before the fault stays.</exception>
    public void InitHallsByConfig(JsonObject? roomInfo)
    {
        foreach (var hallId in (string[])[TIYAN_HALL, JINGJI_HALL])
        {
            var rooms = roomInfo?.ArrayOrNull(hallId) ?? throw new FormatException($"\"{hallId}\" is no array.");
            hallsMap[hallId] = GameHall.BuildHallByConfig(main, rooms, hallId);
        }
    }

    public GameHall? GetHallById(string hallId) => hallsMap.GetValueOrDefault(hallId);

    public GameHall? GetTiyanHall() => GetHallById(TIYAN_HALL);

    public GameHall? GetJingjiHall() => GetHallById(JINGJI_HALL);
}
