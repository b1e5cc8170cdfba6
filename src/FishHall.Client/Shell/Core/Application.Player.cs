using System.Globalization;
using FishHall.Engine.Text;

namespace FishHall.Client.Shell.Core;

// The signed-in player, and what a sign-in leaves behind for the hall.
public sealed partial class Application
{
    /// <summary>The signed-in player, if there is one.</summary>
    public User? masterUser { get; set; }

    /// <summary>The player's category, such as "Promoter" or "GamesConsole", by which the hall shows or hides controls.</summary>
    public string comment { get; set; } = "";

    /// <summary>The smallest rebate that may be claimed, as the last login reply gave it.</summary>
    public int phone { get; set; }

    /// <summary>The customer service's site id, as the last account login gave it.</summary>
    public string refererID { get; set; } = "";

    /// <summary>The customer service's site code, as the last account login gave it.</summary>
    public string refererID2 { get; set; } = "";

    /// <summary>The hall has yet to fetch the announcement and the mail for this sign-in. It clears this when it does.</summary>
    public bool needQueryAnnouncement { get; set; }

    public void NeedQueryAnnouncement() => needQueryAnnouncement = true;

    public void CleanMasterUser() => masterUser = null;

    /// <summary>Shows the player's coins anew, wherever the open scene shows them.</summary>
    public void RefreshCoinUI()
    {
        if (masterUser is { } user)
        {
            World.Find("Label_PlayCoin")?.Get<Label>()?.Text = user.coin.ToString(CultureInfo.InvariantCulture);
            World.Find("Panel_FishSceneAddDelCount")?.Get<IBalanceView>()?.RefreshUIValue();
        }
    }
}
