using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

/// <summary>What a player and a window go on doing while bad messages come in.</summary>
public static class Onlooking
{
    /// <summary>Confirms every popup, from the front one back. One that takes no click fails the test.</summary>
    public static void ConfirmPopups(this TestClient client, Action? meanwhile = null)
    {
        for (var clicks = 0; client.World.FindAll<Popup>().Any(); clicks++)
        {
            Assert.True(clicks < 500, $"A popup does not close: {string.Join(", ", client.Prompts)}");
            meanwhile?.Invoke();
            client.Wait(0.3);
            var buttons = client.World.FindAll<Popup>().SelectMany(popup => popup.Object.GetInChildren<UISceneWidget>());
            foreach (var point in buttons.Where(button => button.Object.Name is "Sprite_OK" or "Sprite_ok")
                .Select(button => Driver.OnScreen(button.Object)).Distinct().ToList())
            {
                client.Click(point);
            }

            client.Step(2);
        }
    }

    /// <summary>Does what the window does with a frame, short of painting it.</summary>
    public static void LayOutFrame(this TestClient client) => new DrawList().Capture(client.World);
}
