namespace FishHall.Client.Game.Panels;

/// <summary>Points out the local player's seat for the table's first seconds.</summary>
public sealed class Panel_FishSceneBottom : TablePanel
{
    private const float Seconds = 5;

    protected override void OnStart()
    {
        base.OnStart();
        var (own, other) = (Child($"Sprite_IamHere{OwnSide}"), Child($"Sprite_IamHere{3 - OwnSide}"));
        (own.Active, other.Active) = (true, false);
        World.Timers.After(Seconds, () => own.Active = false);
    }
}
