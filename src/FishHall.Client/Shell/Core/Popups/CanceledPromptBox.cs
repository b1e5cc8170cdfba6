/*
 * Extends the message box with a Cancel button that has its own optional callback, registered
 * through a chainable call.
 */
namespace FishHall.Client.Shell.Core.Popups;

/// <summary>A question with OK and Cancel.</summary>
public sealed class CanceledPromptBox : MessageBox<CanceledPromptBox>
{
    public const string TemplateName = "Anchor_CanceledPromptBox";

    private Action? onClickCancelCb;

    public static CanceledPromptBox BuildPromptBox(Application app) =>
        app.World.Copy(app.LoginRes.Template(TemplateName)).Require<CanceledPromptBox>();

    public CanceledPromptBox OnClickCancel(Action cb)
    {
        onClickCancelCb = cb;
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambda reads the field when it runs, so a callback set after creation still counts.
        CloseOn("Panel/Sprite_Cancel", () => onClickCancelCb?.Invoke());
    }
}
