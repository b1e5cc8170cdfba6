namespace FishHall.Client.Game.Formations;

/// <summary>The formation ids: the common traffic, six scripted formations, and six pictures, each also mirrored.</summary>
public enum FormationEnum
{
    CommonFormation = 0,
    ControlFormation1,
    ControlFormation2,
    ControlFormation3,
    ControlFormation4,
    ControlFormation5,
    ControlFormation6,
    ConfigFormation1,
    ConfigFormation1_Rev,
    ConfigFormation2,
    ConfigFormation2_Rev,
    ConfigFormation3,
    ConfigFormation3_Rev,
    ConfigFormation4,
    ConfigFormation4_Rev,
    ConfigFormation5,
    ConfigFormation5_Rev,
    ConfigFormation6,
    ConfigFormation6_Rev,
}
