using FishHall.Client.Game.Entry;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>The god of wealth, who announces a red envelope.</summary>
public sealed class AllCaishen : Component
{
    public const string TemplateName = "caishen";

    public const float Seconds = 9;

    /// <summary>Shows him for nine seconds, upright for the local player.</summary>
    public static AllCaishen BuildPrompt(Main main)
    {
        var world = main.World;
        var facing = Seat.Facing(main.OpenTable?.ViewerSeat ?? 1);
        var prompt = world.Copy(world.Bundles.BuiltIn.FindTemplate(TemplateName)!, rotation: facing);
        prompt.SetParent(world.Find("UI Root"));

        // Away from the table, the screens cover the field.
        prompt.Layer = main.OpenTable is null ? Layer.Overlay : Layer.Field;
        prompt.DestroyAfter(Seconds);
        return prompt.Require<AllCaishen>();
    }
}
