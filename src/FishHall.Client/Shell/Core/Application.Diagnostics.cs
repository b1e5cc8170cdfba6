using FishHall.Engine.Text;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Shell.Core;

public sealed partial class Application
{
    /// <summary>The label, in the screen's upper left corner, that holds the diagnostics text.</summary>
    public const string DiagnosticsLabel = "Label_errMsg";

    private string _errMsg
    {
        set
        {
            var overlay = Object.Children[0];
            overlay.Active = true;
            overlay.Child(DiagnosticsLabel).Require<Label>().Text = value;
        }
    }

    /// <summary>A hook for the log, which puts the latest error on the screen.</summary>
    public new void Log(string message, string stackTrace, LogLevel type)
    {
        if (type is LogLevel.Error or LogLevel.Critical)
        {
            _errMsg = message + "\n" + stackTrace;
        }
    }
}
