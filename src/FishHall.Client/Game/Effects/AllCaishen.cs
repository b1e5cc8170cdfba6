using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>The god of wealth, who announces a red envelope.</summary>
public sealed class AllCaishen : Component
{
    public static AllCaishen? BuildPrompt(World world) => null;
}
