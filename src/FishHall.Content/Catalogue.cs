/*
 * Builds the list of recipes that the baker takes: five shared bundles, then a pair of assets and
 * scenes for each game. Every recipe is created with the bundles it requires, and the AddTo
 * methods then fill it in place. Each call builds new recipes.
 */
using FishHall.Client.Variants;
using FishHall.Content.Building;
using FishHall.Content.Formations;
using FishHall.Content.Kit;
using FishHall.Content.Scenes.Hall;
using FishHall.Content.Scenes.Login;
using FishHall.Content.Scenes.Panels;
using FishHall.Content.Scenes.Rooms;
using FishHall.Content.Scenes.Table;
using FishHall.Content.Templates.Cannons;
using FishHall.Content.Templates.Creatures;
using FishHall.Content.Templates.Effects;
using FishHall.Content.Templates.Skills;
using FishHall.Engine.Bundles;

namespace FishHall.Content;

/// <summary>Every bundle of the game hall, and what goes into it.</summary>
public static class Catalogue
{
    public static IReadOnlyList<BundleRecipe> Recipes()
    {
        // Requirements are followed all the way down: hall_scene may name assets of hall, login
        // and the built-in bundle, but not of login_scene.
        var builtIn = new BundleRecipe(BundleLibrary.BuiltInName);
        var login = new BundleRecipe("login", builtIn);
        var loginScenes = new BundleRecipe("login_scene", login);
        var hall = new BundleRecipe("hall", login);
        var hallScenes = new BundleRecipe("hall_scene", hall);
        KitContent.AddTo(builtIn);
        EffectContent.AddTo(builtIn);
        LoginContent.AddTo(builtIn, login, loginScenes);
        HallContent.AddTo(loginScenes, hall, hallScenes);
        RoomContent.AddTo(hallScenes);

        // Each bundle stands after those it requires, and the pairs added below keep to that.
        List<BundleRecipe> recipes = [builtIn, login, loginScenes, hall, hallScenes];
        foreach (var game in Games.All)
        {
            // A game's assets reach login and the built-in bundle only; naming something from hall
            // would be reported as missing by RecipeCheck.
            var assets = new BundleRecipe(game.AssetsBundle, login);
            var scenes = new BundleRecipe(game.ScenesBundle, assets);
            RoomContent.AddTo(assets, scenes, game);
            TableContent.AddTo(assets, scenes, game);
            PanelContent.AddTo(assets, game);
            CreatureContent.AddTo(assets, game);
            CannonContent.AddTo(assets, game);
            EffectContent.AddTo(assets, game);
            SkillContent.AddTo(assets, game);
            FormationContent.AddTo(assets);
            recipes.AddRange(assets, scenes);
        }

        return recipes;
    }
}
