using FishHall.Client.Shell.Core.Screens;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Content.Kit;

public static partial class Widgets
{
    /// <summary>Makes a node a control whose sprite shows hover and press. Without a size, the sprite is what can be hit.</summary>
    public static Node Clickable(this Node node, float width = 0, float height = 0) =>
        node.With(new HitArea { Size = new(width, height) }, new UISceneWidget(), new ButtonLook());

    /// <summary>A glossy button with a Chinese caption, "Label", over an English line, and perhaps an icon before them.</summary>
    public static Node Button(
        string name, string chinese, string english, Tone tone = Tone.Gold, float width = Spacing.ButtonWidth, Icon? icon = null)
    {
        var shift = icon is null ? 0 : 18;
        Node Line(string line, string text, float size, float y) =>
            Strong(line, text, size, width: width - 28 - (2 * shift)).Set<Label>(label => label.OutlineColour = EdgeOn(tone)).At(shift, y);

        return Pane(name, KitArt.Button(tone), width, Spacing.ButtonHeight).Clickable()
            .Add(Line("Label", chinese, 24, 9), Line("English", english, 13, -14))
            .Add(icon is { } sign ? [Sign(sign, 38).At(36 - (width / 2), 1)] : []);
    }

    /// <summary>A round button with an icon, for signs that need no words.</summary>
    public static Node RoundButton(string name, Icon icon, Tone tone = Tone.Blue, float size = 64) =>
        Pane(name, KitArt.Round(tone), size, size).Clickable().Add(Sign(icon, size * 0.66f).At(0, size / 64));

    /// <summary>A round button with a caption that reaches 40 below it.</summary>
    public static Node RoundButton(string name, Icon icon, string chinese, string english, Tone tone = Tone.Blue, float size = 64) =>
        RoundButton(name, icon, tone, size).Add(Caption(chinese, english, size: 18).At(0, -(size / 2) - 17));

    /// <summary>A box to tick. Its child of the given name is the mark, which shows no picture unless it is given one.</summary>
    public static Node TickBox(string name, string mark, string? picture = null) =>
        Pane(name, KitArt.Inset, 40, 40).Clickable(56, 56).Add(Pane(mark, picture, 44, 44).At(2, 2));

    /// <summary>A switch, 96 by 40. The name goes to the knob, which is the control and has a disabled position tween.</summary>
    /// <param name="forwardIsOn">Playing the tween forward shows "on"; otherwise it shows "off".</param>
    /// <param name="track">Names the track and makes it a control of its own; otherwise the knob takes its clicks.</param>
    public static Node Switch(string name, bool forwardIsOn = true, string? track = null)
    {
        var travel = new Vector2(forwardIsOn ? 27 : -27, 0);
        var groove = Node.Picture(track ?? name + "_Track", KitArt.Track);
        return (track is null ? groove : groove.Clickable()).Add(
            Strong("On", "开", 20).Set<Label>(label => label.Colour = Ink.Green).At(-20, 1),
            Note("Off", "关", 20).At(20, 1),
            Node.Picture(name, KitArt.Knob).At(-travel).Clickable(track is null ? 152 : 48, 48)
                .With(new PositionTween { From = -travel, To = travel, Duration = 0.15f, Enabled = false }));
    }

    private static Colour EdgeOn(Tone tone) => Colour.Parse(tone switch
    {
        Tone.Gold => "#7A3600",
        Tone.Green => "#0A4E18",
        Tone.Red => "#680810",
        _ => "#082E74",
    });
}
