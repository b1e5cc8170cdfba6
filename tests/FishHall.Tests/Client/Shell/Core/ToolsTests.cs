/*
 * Runs the developers' tool on a bundle folder beside the client's data and checks that its
 * templates appear in the scene.
 */
using FishHall.Client.Shell.Core;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class ToolsTests : ScriptedTest
{
    [Fact]
    public void The_developers_tool_copies_each_template_of_its_bundle_under_its_own_name()
    {
        var world = Client.Launch().World;
        var folder = Directory.CreateDirectory(Path.Combine(world.Device.DataFolder, "../Bundles/Lorvane"));
        // The login bundle is put in under another name, and before the tool is added, as the tool
        // reads the folder when it runs.
        File.Copy(Path.Combine(Folders.Bundles, "login.assetbundle"), Path.Combine(folder.FullName, "sombi.assetbundle"));
        Client.Log.Expect("fishhall.example");
        Client.Log.Expect("All templates are copied.");

        world.Create("Tools").Add<Tools>();
        Client.Step();

        string[] names = ["Hongbao", "GuangboSp", "Anchor_CanceledPromptBox"];
        // The names must match exactly and once, without the "(Clone)" that other copies carry.
        Assert.All(names, name => Assert.Single(world.AllObjects(), item => item.Name == name));
    }
}
