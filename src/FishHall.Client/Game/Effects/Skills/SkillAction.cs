namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The "action" of a drill's or a laser's message.</summary>
public enum SkillAction
{
    Start = 1,
    Hit = 2,
    End = 3,
}
