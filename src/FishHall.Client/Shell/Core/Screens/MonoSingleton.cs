using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Screens;

/// <summary>A component of which a world needs one.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    /// <summary>The world's instance: the one last used, else the open scene's, else a new one that outlives scenes.</summary>
    public static T Instance(World world)
    {
        var instance = world.FindService<T>();
        if (instance.IsAlive())
        {
            return instance;
        }

        instance = world.FindAll<T>().FirstOrDefault();
        if (instance is null)
        {
            instance = world.Create("_" + typeof(T).Name).Add<T>();
            instance.Object.KeptAcrossScenes = true;
        }

        world.Provide(instance);
        return instance;
    }

    /// <summary>The instance, after running its creation step once more.</summary>
    public static T CreateInstance(World world)
    {
        var instance = Instance(world);
        instance.OnCreate();
        return instance;
    }
}
