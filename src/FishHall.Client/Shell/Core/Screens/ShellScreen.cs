namespace FishHall.Client.Shell.Core.Screens;

/// <summary>A screen of the login or the hall, whose buttons click.</summary>
public abstract class ShellScreen : UIScene
{
    /// <summary>Has a control, if the screen has it, play the click sound and then act.</summary>
    protected UISceneWidget? BindClick(string name, Action onClick) => Bind(name, () =>
    {
        App.PlayClick();
        onClick();
    });
}
