using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Screens;

/// <summary>The screens of the open scene, shown and hidden by their objects' names.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    /// <summary>The object under which a scene's screens and prompts hang.</summary>
    public const string RootName = "UI Root";

    private readonly Dictionary<string, UIScene> mUIScene = [];

    /// <summary>Begins a scene: finds or makes its manager, hides every screen, and shows the named ones in order.</summary>
    public static UIManager Open(World world, params ReadOnlySpan<string> screens)
    {
        var manager = world.FindAll<UIManager>().FirstOrDefault() ?? world.Create(nameof(UIManager)).Add<UIManager>();
        manager.InitializeUIs();
        foreach (var screen in screens)
        {
            manager.SetVisible(screen, true);
        }

        return manager;
    }

    /// <summary>Registers and hides every screen below the root. Of two with one name, the first is registered.</summary>
    public void InitializeUIs()
    {
        mUIScene.Clear();
        foreach (var item in World.Find(RootName)?.Tree().ToList() ?? [])
        {
            if (item.Get<UIScene>() is { } screen)
            {
                screen.SetVisible(false);
                mUIScene.TryAdd(item.Name, screen);
            }
        }
    }

    /// <summary>Shows or hides a screen, unless it is so already or there is none of the name.</summary>
    public void SetVisible(string name, bool visible)
    {
        if (GetUI<UIScene>(name) is { } screen && screen.IsVisible() != visible)
        {
            screen.SetVisible(visible);
        }
    }

    public bool IsVisible(string name) => GetUI<UIScene>(name)?.IsVisible() ?? false;

    public T? GetUI<T>(string name)
        where T : UIScene => mUIScene.GetValueOrDefault(name) as T;
}
