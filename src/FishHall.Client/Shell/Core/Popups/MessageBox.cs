using FishHall.Engine.Text;

namespace FishHall.Client.Shell.Core.Popups;

/// <summary>A message that the OK button and the close button both confirm. Its calls can be chained.</summary>
public abstract class MessageBox<T> : Popup
    where T : MessageBox<T>
{
    private Action? onClickOkCb;

    public Label promptText => Object.Child("Panel/Label").Require<Label>();

    public T ShowText(string str)
    {
        promptText.Text = str;
        return (T)this;
    }

    public T OnClickOk(Action cb)
    {
        onClickOkCb = cb;
        return (T)this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseOn("Panel/Sprite_OK", Confirm);
        CloseOn("Panel/Sprite_Back", Confirm);
    }

    private void Confirm() => onClickOkCb?.Invoke();
}
