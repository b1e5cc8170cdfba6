namespace FishHall.Client.Game.Rooms;

/// <summary>Stands for the open room scene, so that the game's seat pushes can reach it.</summary>
public sealed class FishRoomController : GameComponent
{
    /// <summary>Redraws the sofas of one table, after the model has changed.</summary>
    public void OnRoomSeatedInfoChange(string hallId, string roomId, int seatId)
    {
        if (Main.HallManager.GetHallById(hallId) is { } hall && hall.GetRoomById(roomId) is { } room)
        {
            World.FindAll<Panel_FishRoomCenter>().FirstOrDefault()?.OnRoomSeatedChange(hall.IsJingjiHall(), room, seatId);
        }
    }

    protected override void OnCreate() => (Main.OpenRooms, Main.processingClick) = (this, false);

    protected override void OnEnd() => Main.OpenRooms = null;
}
