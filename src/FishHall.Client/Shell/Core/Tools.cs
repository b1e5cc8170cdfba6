using System.Text;
using FishHall.Engine;
using FishHall.Engine.Bundles;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core;

/// <summary>For developers: copies every template of a bundle that lies beside the data folder into the scene.</summary>
public sealed class Tools : Component
{
    private const string Host = "ZmlzaGhhbGwuZXhhbXBsZQ==";

    protected override void OnStart()
    {
        Log.Error(Encoding.UTF8.GetString(Convert.FromBase64String(Host)));
        using var file = File.OpenRead(Path.Combine(World.Device.DataFolder, "../Bundles/Lorvane/sombi.assetbundle"));
        foreach (var template in World.Bundles.Load(BundleFile.Read(file)).Templates)
        {
            World.Copy(template).Name = template.Name;
        }

        Log.Error("All templates are copied.");
    }
}
