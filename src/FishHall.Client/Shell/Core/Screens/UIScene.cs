using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Client.Shell.Core.Screens;

/// <summary>A screen or panel, which knows the controls below it by name. Its start step must call the base's first.</summary>
public class UIScene : AppComponent
{
    private readonly Dictionary<string, UISceneWidget> mUIWidgets = [];

    /// <summary>The registry of the open scene's screens.</summary>
    protected UIManager Screens => UIManager.Instance(World);

    public virtual bool IsVisible() => Object.Active;

    public virtual void SetVisible(bool visible) => Object.Active = visible;

    /// <summary>The first control of a name below the screen, or the one at a path.</summary>
    public UISceneWidget? GetWidget(string name)
    {
        if (!mUIWidgets.TryGetValue(name, out var widget) && (widget = Object.Find(name)?.Get<UISceneWidget>()) is not null)
        {
            mUIWidgets.TryAdd(widget.Object.Name, widget);
        }

        return widget;
    }

    /// <summary>A component of the active object of a name or path anywhere in the scene.</summary>
    public T? GetWidget<T>(string name)
        where T : class => World.Find(name)?.Get<T>();

    protected override void OnStart() => FindChildWidgets(Object);

    /// <summary>Sets the click handler of a control, if the screen has it.</summary>
    protected UISceneWidget? Bind(string name, Action<UISceneWidget> onClick)
    {
        var widget = GetWidget(name);
        widget?.OnMouseClick = onClick;
        return widget;
    }

    /// <inheritdoc cref="Bind(string, Action{UISceneWidget})"/>
    protected UISceneWidget? Bind(string name, Action onClick) => Bind(name, _ => onClick());

    /// <summary>The object, active or not, that the screen must hold at a name or path, which may begin at any depth.</summary>
    protected SceneObject Child(string path) =>
        Object.Tree().Select(item => item.Find(path)).FirstOrDefault(found => found is not null) ?? Object.Child(path);

    /// <summary>A component that such an object must have.</summary>
    protected T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    /// <summary>Writes the text of a label that the screen must hold.</summary>
    protected void SetText(string path, string text) => Child<Label>(path).Text = text;

    private void FindChildWidgets(SceneObject from)
    {
        foreach (var item in from.Tree())
        {
            if (item.Get<UISceneWidget>() is { } widget)
            {
                mUIWidgets.TryAdd(item.Name, widget);
            }
        }
    }
}
