using System.Text.Json.Nodes;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Typing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Hall;

/// <summary>Tests that begin by signing in to the hall.</summary>
public abstract class HallTest : ScriptedTest
{
    protected const string Nick = "小鱼 Ann";
    protected const string Password = "secret1";

    /// <summary>Registers "ann" and signs in, perhaps with a changed login reply.</summary>
    protected void SignIn(Action<JsonObject>? editReply = null)
    {
        SendLogin(editReply);
        Client.ArriveInHall();
    }

    protected void SendLogin(Action<JsonObject>? editReply = null)
    {
        Client.Launch().Register("ann", Nick, Password);
        Server.Edit("login", editReply ?? (_ => { }));
        Client.SendLogin("ann", Password);
    }

    /// <summary>Clicks controls one after another, leaving each the time to act and to take another click.</summary>
    protected void Press(params string[] controls)
    {
        foreach (var control in controls)
        {
            Client.Click(control);
            Client.Wait(0.5);
        }
    }

    /// <summary>Presses a control and confirms the message that follows.</summary>
    protected string PromptAfter(string control)
    {
        Press(control);
        return Client.AnswerPrompt();
    }

    protected string? PictureOf(string path) => Client[path].Require<Sprite>().SpriteName;

    protected string TypedInto(string path) => Client[path].Require<TextField>().Text;

    /// <summary>The "param" texts that an operation has been sent so far.</summary>
    protected IEnumerable<string> ParamsOf(string operation) => Server.Received(operation).Select(form => form.Split("&param=")[1]);

    /// <summary>Saves a screenshot, and fails if any text on the screen is cut off or lacks a glyph.</summary>
    protected void Look(string name)
    {
        Client.Screenshot(name);
        Assert.All(Client.World.FindAll<Label>(), label => Assert.True(label.Fits && label.HasAllGlyphs, label.Object.ToString()));
    }
}
