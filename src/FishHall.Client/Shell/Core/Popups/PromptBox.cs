namespace FishHall.Client.Shell.Core.Popups;

/// <summary>A message with one button. It ships with the application, so it works before any download.</summary>
public sealed class PromptBox : MessageBox<PromptBox>
{
    public const string TemplateName = "Anchor_PromptBox";

    public static PromptBox BuildPromptBox(Application app) =>
        app.World.Copy(app.World.Bundles.BuiltIn.FindTemplate(TemplateName)!).Require<PromptBox>();
}
