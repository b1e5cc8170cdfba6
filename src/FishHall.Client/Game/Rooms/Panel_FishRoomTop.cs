using System.Globalization;
using FishHall.Engine.Text;

namespace FishHall.Client.Game.Rooms;

/// <summary>The room scene's top bar: a title, the player's nick and both balances.</summary>
public sealed class Panel_FishRoomTop : GameScreen
{
    /// <summary>The title: the game's name, or that of the open hall.</summary>
    public Label Label_PlayerName => Child<Label>(nameof(Label_PlayerName));

    protected override void OnStart()
    {
        base.OnStart();
        Label_PlayerName.Text = Main.name;
        if (App.masterUser is { } user)
        {
            SetText("Label_PhoneName", user.nick);
            SetText("Label_ExperienceCoin", user.tiyanCoin.ToString(CultureInfo.InvariantCulture));
            SetText("Label_PlayCoin", user.coin.ToString(CultureInfo.InvariantCulture));
        }
    }
}
