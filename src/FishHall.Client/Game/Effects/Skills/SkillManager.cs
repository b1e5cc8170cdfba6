using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Model;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Plays what the server says a weapon has done.</summary>
public static class SkillManager
{
    public static void PerformSkill(Main main, Player player, SkillKind skillType, JsonObject? skillData, int bonus)
    {
    }
}
