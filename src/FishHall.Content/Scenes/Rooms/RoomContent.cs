using FishHall.Client.Game.Entry;
using FishHall.Client.Variants;
using FishHall.Content.Art.Posters;
using FishHall.Content.Art.Rooms;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Content.Themes;

namespace FishHall.Content.Scenes.Rooms;

/// <summary>The games' loading scenes and room scenes.</summary>
public static class RoomContent
{
    /// <summary>A loading scene opens before its game's bundles are there, so all lie with the hall's scenes.</summary>
    public static void AddTo(BundleRecipe hallScenes)
    {
        hallScenes.Art.Add(new LoadingPosters());
        hallScenes.Scenes.AddRange(Games.All.Select(LoadingScene));
    }

    public static void AddTo(BundleRecipe assets, BundleRecipe scenes, Variant game)
    {
        assets.Art.AddRange(new RoomArt(), new GameRoomArt(game));
        assets.Animations.Add(TableCard.Beckoning);
        assets.Templates.Add(TableCard.Template());
        scenes.Art.Add(new GameBackdrop(game.Word, Theme.Of(game).Setting));
        scenes.Scenes.Add(RoomScene.Of(game));
    }

    private static Node LoadingScene(Variant game) => LoadingScreen.Scene(
        game.LoadingScene, new LoadingController(), $"loading_{game.Word}", LoadingController.Tishi, RoomScene.BannerStart());
}
