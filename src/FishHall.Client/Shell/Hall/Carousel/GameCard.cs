using FishHall.Client.Shell.Core;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Shell.Hall.Carousel;

/// <summary>One game's card on the wheel.</summary>
public sealed class GameCard(GameInfo game) : Component
{
    public const string Tag = "GameCard";

    /// <summary>The sorting order of the front card. Its highlight lies one below, over the other cards.</summary>
    public const int FrontOrder = 2;

    private static readonly Colour Dimmed = new(0.345f, 0.345f, 0.345f);

    public GameInfo targetGameInfo => game;

    /// <summary>The picture of a card's frame and title, which can still be read when the card is dimmed.</summary>
    public static string TrimOf(string gameId) => $"{gameId}_trim";

    /// <summary>Lights the card up and grows it, or dims and shrinks it.</summary>
    public void ShowAtFront(bool isFront)
    {
        Object.Order = isFront ? FrontOrder : null;
        Object.Child("Sprite_Yingzi").Active = isFront;
        Object.Require<Sprite>().Colour = isFront ? Colour.White : Dimmed;
        Object.Require<ScaleTween>().Play(forward: isFront);
    }

    public void RefreshMarks()
    {
        Object.Child("Sprite_maintenance").Active = !game.state;
        Object.Child("Sprite_unDownLoad").Active = game is { state: true, loaded: false };
    }

    protected override void OnCreate()
    {
        Object.Tag = Tag;
        RefreshMarks();

        // A newer server may list a game for which this client has no picture.
        if (Object.Assets?.FindPicture(game.gameId) is null)
        {
            Object.Child("Label_Name").Require<Label>().Text = game.name;
            return;
        }

        Object.Require<Sprite>().SpriteName = game.gameId;
        Object.Child("Sprite_Trim").Require<Sprite>().Picture = Object.Assets.FindPicture(TrimOf(game.gameId));
    }
}
