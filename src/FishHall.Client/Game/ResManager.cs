/*
 * Gives screens their names as constants, which callers use to open, show or find them;
 * FishRoomInit, for example, opens FishRoomCenter and FishRoomTop.
 */
namespace FishHall.Client.Game;

/// <summary>The names of the screens in a game's room and table scenes.</summary>
public static class ResManager
{
    /// <summary>
    /// The competition hall's bar. Panel_FishRoomCenter looks up a child object by this text, so it
    /// must match the name in the scene.
    /// </summary>
    public const string FishRoomButtom = "Panel_FishRoomButtomHappy";
    public const string FishRoomButtomTest = "Panel_FishRoomButtomTest";
    public const string FishRoomTop = "Panel_FishRoomTop";
    public const string FishRoomCenter = "Panel_FishRoomCenter";
    public const string Panel_FishExchange = "Panel_FishExchange";
    public const string Panel_FishRoomChongzhi = "Panel_FishRoomChongzhi";

    public const string FishSceneLeft = "Panel_FishSceneLeft";
    public const string FishSceneSetting = "Panel_FishSceneSetting";
    public const string FishSceneAddDelCount = "Panel_FishSceneAddDelCount";
    public const string FishSceneRato = "Panel_FishSceneRato";
    public const string AddDelButton = "Panel_AddDelButton";
    public const string NewPanel_AddDelButton = "NewPanel_AddDelButton";
    public const string Panel_FishSceneBottom = "Panel_FishSceneBottom";
}
