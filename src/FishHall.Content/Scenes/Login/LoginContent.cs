using FishHall.Content.Building;

namespace FishHall.Content.Scenes.Login;

/// <summary>The start-up and login scenes, and the popups that every scene shares.</summary>
public static class LoginContent
{
    public static void AddTo(BundleRecipe builtIn, BundleRecipe assets, BundleRecipe scenes)
    {
    }
}
