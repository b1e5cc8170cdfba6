using FishHall.Engine.Text;

namespace FishHall.Client.Shell.Core.Popups;

/// <summary>A message that the OK button and the close button both confirm. Its calls can be chained.</summary>
public abstract class MessageBox<T> : Popup
    where T : MessageBox<T>
{
    public const string EnglishPath = "Panel/English";

    /// <summary>Between the text and its English line.</summary>
    private const float Gap = 14;

    private Action? onClickOkCb;

    /// <summary>The top of the text's room and the bottom of the English line's, as the template has them.</summary>
    private (float Top, float Bottom) room;

    public Label promptText => Object.Child("Panel/Label").Require<Label>();

    /// <summary>The smaller English line under the text.</summary>
    public Label englishText => Object.Child(EnglishPath).Require<Label>();

    /// <summary>Shows the text with its English line, the two together in the middle of their room.</summary>
    public T ShowText(string str)
    {
        var (text, english) = (promptText, englishText);
        (text.Text, english.Text) = (str, PromptEnglish.Of(str));

        // Under a text in paragraphs, the English stands as far below the last as they stand apart: it is the English of them all.
        var gap = str.Contains("\n\n", StringComparison.Ordinal) ? (2 * text.LineHeight) - text.ShownFontSize : Gap;
        var under = english.Text.Length == 0 ? 0 : gap + english.Height;
        var top = ((room.Top + room.Bottom) / 2) + ((text.Height + under) / 2);
        text.Object.LocalPosition = text.Object.LocalPosition with { Y = top - (text.Height / 2) };
        english.Object.LocalPosition = english.Object.LocalPosition with { Y = top - text.Height - gap - (english.Height / 2) };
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
        var (text, english) = (promptText, englishText);
        room = (text.Object.LocalPosition.Y + (text.Box.Y / 2), english.Object.LocalPosition.Y - (english.Box.Y / 2));
        CloseOn("Panel/Sprite_OK", Confirm);
        CloseOn("Panel/Sprite_Back", Confirm);
    }

    private void Confirm() => onClickOkCb?.Invoke();
}
