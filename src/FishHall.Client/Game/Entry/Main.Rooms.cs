using FishHall.Client.Game.Rooms;

namespace FishHall.Client.Game.Entry;

public sealed partial class Main
{
    /// <summary>The controller of the room scene, while one is open.</summary>
    public FishRoomController? OpenRooms { get; set; }

    /// <summary>A request for a seat is under way, so no further one is sent.</summary>
    public bool processingClick { get; set; }

    /// <summary>The player last sat in the competition hall, and has not gone back from it since.</summary>
    public bool isBackFromJingjiting { get; set; }

    /// <summary>The player last sat in the practice hall, and has not gone back from it since.</summary>
    public bool IsBackFromTiyanting { get; set; }
}
