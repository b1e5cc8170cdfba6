using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Services;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Game.Panels;

/// <summary>The side menu, and the catcher that takes the taps beside it and beside the exchange box.</summary>
public sealed class Panel_FishSceneLeft : TablePanel
{
    private Panel_FishSceneAddDelCount? box;
    private bool isLeaving;

    /// <summary>The menu is out, or on its way out.</summary>
    public bool IsTween { get; private set; }

    /// <summary>The catcher covers the field, so that no tap reaches the cannon.</summary>
    public bool CatchesTaps
    {
        get => Catcher.Active;
        set => Catcher.Active = value;
    }

    private SceneObject Catcher => field ??= Child("Sprite_DoAnything");

    private PositionTween BackTweenPos => field ??= Child<PositionTween>("Sprite_Background");

    private int Count => Player?.Score ?? 0;

    /// <summary>Opens the exchange box for a player who tries to fire without score.</summary>
    public void XianshiCunqufenKuang()
    {
        if (Variant.HasSkills)
        {
            box?.ShowCunQufenUI();
        }
        else if (Count == 0)
        {
            CatchesTaps = true;
            box?.ShowCunQufenUI();
        }
    }

    protected override void OnCreate() => box = GetWidget<Panel_FishSceneAddDelCount>(ResManager.FishSceneAddDelCount);

    protected override void OnStart()
    {
        base.OnStart();
        BackTweenPos.Enabled = false;
        Bind("Sprite_arr", BackGroundOnClick);
        Bind("Sprite_DoAnything", DoAnyThingOnClick);
        Bind("Sprite_Add/DelCount", AddDelOnClick);
        Bind("Sprite_Setting", SettingOnClick);
        Bind("Sprite_Rate", RateOnClick);
        Bind("Sprite_Exchange", ExchangeOnClick)?.Object.Active = App.comment != Variant.Panels.CategoryWithoutService;
        Bind("Sprite_Back", BackOnClick);
        CatchesTaps = Count == 0;
    }

    private void BackGroundOnClick()
    {
        IsTween = !IsTween;
        BackTweenPos.Finished = () =>
        {
            CatchesTaps = IsTween;
            Child("Sprite_arr").LocalScale = new Vector2(IsTween ? -1 : 1, 1);
        };
        BackTweenPos.Play(forward: IsTween);
    }

    private void DoAnyThingOnClick()
    {
        if (Count == 0)
        {
            box?.ShowCunQufenUI();
        }
        else
        {
            box?.HideCunQufenUI();
            if (IsTween)
            {
                BackGroundOnClick();
            }
        }

        CatchesTaps = box?.IsVisible() ?? false;
    }

    private void AddDelOnClick()
    {
        box?.ShowCunQufenUI();
        if (!Variant.HasSkills)
        {
            Player?.FreezeFire();
        }
    }

    private void SettingOnClick() => Screens.SetVisible(ResManager.FishSceneSetting, true);

    private void RateOnClick() =>
        Screens.SetVisible(ResManager.FishSceneRato, !(Variant.Panels.RateButtonToggles && Screens.IsVisible(ResManager.FishSceneRato)));

    private void ExchangeOnClick()
    {
        if (App.masterUser is { } user)
        {
            CustomerService.OpenTableChat(App, user.kefuId, user.kefuId2, user.account, user.nick);
        }
        else if (App.refererID.Length > 0 || App.refererID2 == CustomerService.None)
        {
            // Once the connection is lost nobody is signed in: the device remembers the account, and the hall the site.
            var settings = World.Device.Settings;
            CustomerService.OpenTableChat(
                App,
                App.refererID,
                App.refererID2,
                settings.GetText(SettingKeys.accountKeyInPlayerPref),
                settings.GetText(SettingKeys.nickKeyInPlayerPref));
        }
    }

    private void BackOnClick()
    {
        // A second click while the server is slow would hand the same score in twice.
        if (isLeaving || Player is not { } player)
        {
            return;
        }

        isLeaving = true;
        player.Kick(needExchange: true, left =>
        {
            isLeaving = false;
            if (left)
            {
                World.LoadSceneAsync(Variant.RoomScene);
            }
            else
            {
                App.Prompt("请重试");
            }
        });
    }
}
