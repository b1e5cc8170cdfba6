/*
 * Turns clicks, held presses and polled keys into level steps for the local player's cannon, and
 * switches its automatic fire. OnStart binds the level buttons of both sides but leaves only the
 * player's own side active. Clicks, the repeat timer and the keys all end in AddOnClick or
 * DelOnClick, which do nothing while there is no player.
 */
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Rendering;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Panels;

/// <summary>The buttons and keys that change the local cannon's level, and the auto-fire button.</summary>
public sealed class Panel_AddDelButton : TablePanel
{
    private long nextPollStep;

    /// <summary>Shared by all four level buttons, so that only the one pressed last repeats.</summary>
    private HoldRepeat addDelChangeTimer => field ??= new HoldRepeat(this, Constants.CANNON_ADD_DEL_PRESSED_CHANGE_INTERVAL);

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_ByselfShoot", bySelfOnClick);
        for (var side = 1; side <= 2; side++)
        {
            BindLevelButton($"Sprite_Add{side}", side, AddOnClick, AddPrees);
            BindLevelButton($"Sprite_Del{side}", side, DelOnClick, DelPrees);
        }

        // The upper cannons are not quite the mirror image of the lower ones.
        if (Player is { } player)
        {
            Child($"Levels{OwnSide}").Position = Seat.Position(player.seatId);
        }
    }

    protected override void OnStep(float dt)
    {
        // A variant without level keys leaves here at each step. With keys, nothing is read until
        // the step count reaches nextPollStep, so a held key changes the level once per interval
        // rather than once per step.
        if (Variant.Panels.LevelKeys is not { } keys || World.StepCount < nextPollStep)
        {
            return;
        }

        nextPollStep = World.StepCount + Steps.In(keys.Interval);
        if (keys.Up.IsHeld(World.Input))
        {
            AddOnClick();
        }

        if (keys.Down.IsHeld(World.Input))
        {
            DelOnClick();
        }
    }

    private void BindLevelButton(string name, int side, Action onClick, Action<bool> onPress)
    {
        if (Bind(name, onClick) is { } button)
        {
            button.Object.Active = side == OwnSide;
            button.OnMousePress = (_, pressed) => onPress(pressed);
        }
    }

    private void AddOnClick() => Player?.EnhanceBatteryLv();

    private void DelOnClick() => Player?.DecreaseBatteryLv();

    private void AddPrees(bool pressed) => Repeat(AddOnClick, pressed);

    private void DelPrees(bool pressed) => Repeat(DelOnClick, pressed);

    private void Repeat(Action step, bool pressed)
    {
        // The cancel runs for a release as well as a press, so letting go ends the repeat.
        addDelChangeTimer.TryCancelTimer();
        if (pressed)
        {
            addDelChangeTimer.Start(step);
        }
    }

    private void bySelfOnClick(UISceneWidget button)
    {
        if (Player?.battery is { } battery)
        {
            battery.AutomaticShoot = !battery.AutomaticShoot;
            // The picture is chosen after the flip: entry 1 when automatic fire is now on, 0 when
            // off.
            button.Object.Require<Sprite>().SpriteName = Main.Table.Sprites.button[battery.AutomaticShoot ? 1 : 0];
        }
    }
}
