using System.Globalization;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Client.Game.Rooms;

/// <summary>The competition hall's bottom bar, which shows the stakes of the table in the centre.</summary>
public class Panel_FishRoomButtom : Component
{
    public void RefreshUI(string name, int aCoinValue, int minTake, int minGunLv, int maxGunLv)
    {
        Show("Label_RoomName", name);
        Show("Label_ACoinValue", aCoinValue);
        Show("Label_MinCarry", minTake);
        Show("Label_MinGunLevel", minGunLv);
        Show("Label_MaxGunLevel", maxGunLv);
    }

    private void Show(string label, IConvertible value) =>
        Object.Child(label).Require<Label>().Text = value.ToString(CultureInfo.InvariantCulture);
}
