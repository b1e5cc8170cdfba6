using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Hall.Carousel;

/// <summary>The carousel: a card for each game, on a wheel whose front card launches its game.</summary>
public sealed partial class Panel_GameTypeCenter : HallScreen
{
    public const string CardTemplate = "Sprite_newGameType";

    /// <summary>The wheel's radius.</summary>
    public const float banjing = 600;

    private const float DegreesPerCard = 22;

    private readonly List<GameCard> gametypeList = [];

    /// <summary>The place in the game list of the card at the front.</summary>
    public int index { get; private set; }

    /// <summary>The wheel.</summary>
    private SceneObject BirthParent => field ??= Child("Sprite_Birth");

    /// <summary>Tells a game where its server is, and opens its loading scene. An unknown game is left alone.</summary>
    public void EnterGame(GameInfo info)
    {
        if (Games.Find(info.gameId) is not { } variant)
        {
            return;
        }

        var main = App.CurrentGame = App.MainOf(variant);
        (main.ip, main.port, main.name, main.gameId) = (info.ip, info.port, info.name, info.gameId);
        App.RegisteStopGameAction(main.StopGame);
        World.LoadScene(variant.LoadingScene);
    }

    /// <summary>Marks every running game as not downloaded.</summary>
    public void ResetGameCardToUnload()
    {
        foreach (var card in gametypeList.Where(card => card.targetGameInfo.state))
        {
            card.targetGameInfo.loaded = false;
            card.RefreshMarks();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        gametypeList.AddRange(App.GameInfoManager.gamesList.Select(MakeCard));
        BindClick("Sprite_LeftArrows", LeftArrowsOnClick);
        BindClick("Sprite_RightArrows ", RightArrowsOnClick);
        RestAt(gametypeList.Count / 2);
    }

    private GameCard MakeCard(GameInfo game, int place)
    {
        var lean = -DegreesPerCard * place;
        var card = World.Copy(App.HallRes.Template(CardTemplate), new Vector2(0, banjing).Turned(lean), lean);
        card.SetParent(BirthParent, keepPlace: false);
        return card.Add(new GameCard(game));
    }

    private void RestAt(int place)
    {
        (index, currentAngle, left, right) = (place, DegreesPerCard * place, false, false);
        for (var i = 0; i < gametypeList.Count; i++)
        {
            var card = gametypeList[i];
            card.ShowAtFront(i == index);
            card.Object.Require<UISceneWidget>().OnMouseClick = i == index && card.targetGameInfo.state ? GameScenesOnClick : null;
        }
    }

    private void GameScenesOnClick(UISceneWidget card) => frontCardClicked = true;

    private void LaunchFrontCard()
    {
        var info = gametypeList[index].targetGameInfo;
        if (info.loaded)
        {
            EnterGame(info);
            return;
        }

        CanceledPromptBox.BuildPromptBox(App).ShowText("首次下载较为缓慢,请稍后").OnClickOk(() => EnterGame(info));
    }
}
