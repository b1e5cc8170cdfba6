/*
 * Sets the signed-in user's balance at once, then runs the envelope's show on timers: fire freezes
 * and the prompt appears at 0 seconds, the envelope comes at 9, and fire resumes at 13. The timers
 * outlive a scene change, so a freeze is still followed by its resume.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Effects;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Entry;

/// <summary>A red envelope: a bonus that the god of wealth brings while every cannon rests.</summary>
public sealed record HongBaoPush(int RestCoin, int Value, string? Message)
{
    private const float PopupTime = 9;
    private const float ReleaseTime = 13;

    /// <summary>
    /// A missing or empty context gives a null Message; text that is not Base64 throws here, before
    /// Play has changed the balance or frozen anyone.
    /// </summary>
    public static HongBaoPush Read(JsonObject data) => new(
        data.Int("restCoin"),
        data.Int("value"),
        data.Has("context") && data.Text("context") is { Length: > 0 } coded
            ? Encoding.UTF8.GetString(Convert.FromBase64String(coded))
            : null);

    public void Play(Main main)
    {
        void After(float seconds, Action action) => main.World.Timers.Register(new SceneTimer(seconds, action) { OutlivesScene = true });

        main.App.masterUser?.coin = RestCoin;
        After(0, () =>
        {
            main.PlayerManager.ProcessOnAllPlayer(player => player.FreezeFire());
            AllCaishen.BuildPrompt(main);
        });
        After(PopupTime, () => HongBao.BuildHongBao(
            main.App, Message, Value.ToString(CultureInfo.InvariantCulture), RestCoin.ToString(CultureInfo.InvariantCulture)));
        After(ReleaseTime, () => main.PlayerManager.ProcessOnAllPlayer(player => player.ResumeFire()));
    }
}
