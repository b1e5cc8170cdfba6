using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Client.Shell.Core.Popups;

/// <summary>A banner that scrolls to the left for a time that grows with its text.</summary>
public sealed class BroadcastEntity : Component
{
    public const string TemplateName = "GuangboSp";

    /// <summary>The object at which banners start, with their left ends.</summary>
    public const string BirthName = "Sprite_guangboBirth";

    /// <summary>How much wider a banner is than its text.</summary>
    public const int Margins = 200;

    private const float PixelsPerSecond = 216;

    private Action? onOverCb;

    /// <summary>The seconds that the banner has left.</summary>
    public float time { get; private set; }

    /// <param name="context">The text, which may hold colour tags.</param>
    public static BroadcastEntity BuildBroadcastEntity(Application app, string context, Action? onOver)
    {
        var birth = app.World.Require(BirthName);
        var banner = app.World.Copy(app.LoginRes.Template(TemplateName));
        banner.SetParent(birth, keepPlace: false);
        var label = banner.Child("Label_guangbo").Require<Label>();
        label.Text = context;
        var width = (int)MathF.Round(label.Width) + Margins;
        var background = banner.Child("Sprite_background").Require<Sprite>();
        background.Size = background.ShownSize with { X = width };
        background.Object.LocalPosition = new Vector2(width / 2f, 0);
        return banner.Add(new BroadcastEntity { onOverCb = onOver, time = (width / 120) + 2 });
    }

    protected override void OnStep(float dt)
    {
        time -= dt;
        Object.Position -= Object.Right * (PixelsPerSecond * dt);
        if (time <= 0)
        {
            Object.Destroy();
            onOverCb?.Invoke();
        }
    }
}
