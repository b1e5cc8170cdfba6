/*
 * Hands the names of the two login screens to UIManager.Open in one call when the component
 * starts.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Login;

/// <summary>Opens the login scene's first screens.</summary>
public sealed class LoginController : Component
{
    protected override void OnStart() => UIManager.Open(World, ScreenNames.LoginButtom, ScreenNames.LoginButtomRight);
}
