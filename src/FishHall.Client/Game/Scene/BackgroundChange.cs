using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Sits on the camera. Turns the view for the upper seats, and changes the seabed and its music with each tide.</summary>
public sealed class BackgroundChange : GameComponent
{
    /// <summary>The tag of every seabed.</summary>
    public const string Tag = "BackGround";

    /// <summary>The sorting order of a seabed at rest.</summary>
    public const int RestingOrder = 0;

    /// <summary>A table may open on a seabed that the tide never brings.</summary>
    public const int BackgroundCount = 4;

    private const float TitleSeconds = 5;

    private static readonly string[] BgSoundArr = ["FishSceneBgSound1", "FishSceneBgSound2", "FishSceneBgSound3", "FishSceneBgSound4"];

    /// <summary>The number of the seabed that shows, or is sliding in.</summary>
    public int backgroundIndex { get; private set; }

    private FishSceneController Table => Main.Table;

    private float Facing => Seat.Facing(Table.ViewerSeat);

    /// <summary>Starts the tide, which every seat sees coming from the right, and calls back when it has crossed.</summary>
    public void startWave(Action changedCb)
    {
        var old = backgroundIndex;
        backgroundIndex = old < Constants.MAX_BACKGROUND_CNT ? old + 1 : 1;

        var seatId = Table.ViewerSeat;
        var (wavebirthPos, backgroundbirthPos) = Seat.IsUpper(seatId)
            ? (Constants.WAVE_LEFT_BIRTH_POSITION, Constants.BACKGROUND_LEFT_BIRTH_POSITION)
            : (Constants.WAVE_RIGHT_BIRTH_POSITION, Constants.BACKGROUND_RIGHT_BIRTH_POSITION);
        Table.Make("wave", wavebirthPos, Facing).Add(new WaveMove(seatId, () =>
        {
            Table.SoundManager.StopAllSound();
            PlayMusic();
            changedCb();
        }));

        var background = MakeBackground(backgroundbirthPos);
        background.Add(new BackgroundMove(old, seatId));
        Title(background)?.DestroyAfter(TitleSeconds);
    }

    protected override void OnCreate()
    {
        backgroundIndex = Main.firstBgIdx is >= 1 and <= BackgroundCount ? Main.firstBgIdx : 1;
        var background = MakeBackground(Constants.CENTER);
        background.Order = RestingOrder;
        if (Title(background) is { } title)
        {
            title.Active = false;
            title.Destroy();
        }

        Object.Rotation = Facing;
        World.Require("Button").Rotation = Facing;
    }

    protected override void OnStart() => PlayMusic();

    private SceneObject MakeBackground(Vector2 position) => Table.Make($"background{backgroundIndex}", position, Facing);

    private SceneObject? Title(SceneObject background) => Variant.Table.SeabedsHaveTitle ? background.Find("name") : null;

    private void PlayMusic() => Table.SoundManager.PlaySoundLoop(BgSoundArr[backgroundIndex - 1]);
}
