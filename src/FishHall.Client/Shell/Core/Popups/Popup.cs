using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Popups;

/// <summary>Something that opens over the scene, and stays until one of its buttons is clicked.</summary>
public abstract class Popup : AppComponent
{
    protected override void OnCreate()
    {
        var root = World.Find(UIManager.RootName);
        Object.SetParent(root, keepPlace: false);
        Object.LocalPosition = root is null ? World.DesignSize / 2 : Vector2.Zero;

        // Otherwise the keys would still reach a text field behind the popup.
        World.Pointer.Select(null);
    }

    /// <summary>Has the button at a path, if there is one, act and close the popup.</summary>
    protected void CloseOn(string path, Action action) => Object.Find(path)?.Get<UISceneWidget>()?.OnMouseClick = _ =>
    {
        if (!Object.IsDoomed)
        {
            Object.Destroy();
            action();
        }
    };
}
