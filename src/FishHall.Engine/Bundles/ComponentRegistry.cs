/*
 * Turns components into named data and back, using the simple type name as the key. Describe
 * writes down the settings in which a component differs from a new one, and Prepare checks and
 * converts such data once, then returns a maker that creates and fills a component on each call.
 * Both look the type up through TypeOf and touch only properties marked with SettingAttribute.
 * Template keeps the makers and calls them whenever it builds an object.
 */
using System.Reflection;
using System.Text.Json;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Bundles;

/// <summary>The only components that a bundle can name: the public ones of the engine and of the given assemblies.</summary>
public sealed class ComponentRegistry(params Assembly[] assemblies)
{
    /// <summary>
    /// Keys are names without their namespace, so two matching types of one name make ToDictionary
    /// throw while the registry is being constructed.
    /// </summary>
    private readonly Dictionary<string, Type> types = assemblies
        .Prepend(typeof(Component).Assembly)
        .SelectMany(assembly => assembly.ExportedTypes)
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .ToDictionary(type => type.Name);

    /// <summary>The assets that a component's settings name.</summary>
    public static IEnumerable<(AssetKind Kind, string Name)> AssetsNamedBy(Component component) =>
        from setting in SettingsOf(component.GetType())
        let kind = setting.GetCustomAttribute<SettingAttribute>()!.Names
        where kind != AssetKind.None
        from name in setting.GetValue(component) as string[] ?? [(string?)setting.GetValue(component) ?? ""]
        where name.Length > 0
        select (kind, name);

    /// <summary>Writes a component down for a bundle.</summary>
    /// <exception cref="InvalidDataException">The registry does not hold it.</exception>
    public ComponentData Describe(Component component)
    {
        var type = TypeOf(component.GetType().Name);
        var plain = Activator.CreateInstance(type);
        var settings = new Dictionary<string, JsonElement>();
        foreach (var setting in SettingsOf(type))
        {
            var value = SettingValues.Write(setting.GetValue(component));
            // A setting that equals a new component's is left out, since the constructor gives it
            // again. A BoxCollider with Size (4, 2) and nothing else set yields only "Size":
            // [4,2]. Comparing the JSON makes arrays equal by content.
            if (!JsonElement.DeepEquals(value, SettingValues.Write(setting.GetValue(plain))))
            {
                settings[setting.Name] = value;
            }
        }

        return new ComponentData(type.Name, settings);
    }

    /// <summary>Reads the data once, for a maker of any number of such components.</summary>
    internal Func<Component> Prepare(ComponentData data)
    {
        var type = TypeOf(data.Name);
        // ToArray runs the checks and conversions now, so a bad name or value fails here and not
        // when a component is made. Each component made is handed the same array instance.
        var settings = data.Settings.Select(pair =>
        {
            var setting = type.GetProperty(pair.Key) is { } property && IsSetting(property)
                ? property
                : throw new InvalidDataException($"{data.Name} has no setting \"{pair.Key}\".");
            return (Property: setting, Value: SettingValues.Read(pair.Value, setting.PropertyType));
        }).ToArray();

        return () =>
        {
            var component = (Component)Activator.CreateInstance(type)!;
            foreach (var (property, value) in settings)
            {
                property.SetValue(component, value);
            }

            return component;
        };
    }

    private static bool IsSetting(PropertyInfo property) => Attribute.IsDefined(property, typeof(SettingAttribute));

    private static IEnumerable<PropertyInfo> SettingsOf(Type type) =>
        type.GetProperties().Where(IsSetting).OrderBy(property => property.Name, StringComparer.Ordinal);

    private Type TypeOf(string name) =>
        types.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no component \"{name}\".");
}
