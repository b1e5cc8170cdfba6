using static FishHall.Content.Sounds.Synthesis.Instruments;
using static FishHall.Content.Sounds.Synthesis.Percussion;

namespace FishHall.Content.Sounds.OneShots;

/// <summary>What the buttons and panels say.</summary>
internal static class PanelSounds
{
    public static Recording Click =>
        OneShot.Of("dianji", 0.12, 0.08, track => track.Add(0, Block(1050), 0.7).Add(0.008, Bubble(620)));

    public static Recording Back =>
        OneShot.Of("fanhui", 0.22, 0.08, track => track.Add(0, Block(880)).Add(0.07, Block(587)).Add(0.07, Bubble(300), 0.5));

    // These two repeat for as long as an exchange button is held.
    public static Recording Deposit =>
        OneShot.Of("cunfen", 0.25, 0.07, track => track.Run(0, Marimba, 0.05, [84, 79, 72]).Add(0.1, Coin(1568), 0.5));

    public static Recording Withdraw =>
        OneShot.Of("qufen", 0.25, 0.07, track => track.Run(0, Marimba, 0.05, [72, 79, 84]).Add(0.1, Coin(2093), 0.5));
}
