using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>Gives whatever its object draws the shader of a name.</summary>
public sealed class FindShader : Component
{
    [Setting]
    public string ShaderName { get; set; } = "";

    protected override void OnStart() => Object.Require<Visual>().UseShader(ShaderName);
}
