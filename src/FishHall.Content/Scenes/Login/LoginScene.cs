/*
 * Builds the login scene: a controller, a camera node with an audio source, and a root with the
 * backdrop, the logo and four panels. The account form and the row of other ways to enter make up
 * the main view, while registration and the advice on a forgotten password are dialogs. Each panel
 * carries its own behaviour, and the names of fields and buttons are what ties the layout to that
 * code.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Login;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Audio;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Login;

/// <summary>The scene in which a player signs in, registers or enters as a visitor.</summary>
internal static class LoginScene
{
    /// <summary>
    /// The dialogs come last under the root, so that they lie over the form and the buttons.
    /// </summary>
    public static Node Build() => new Node(Application.LoginScene).Add(
        new Node(nameof(LoginController)).With(new LoginController()),
        new Node("Camera").With(new AudioSource()),
        Root().Add(
            Backdrop("Backdrop", "login_backdrop"),
            Node.Picture("Logo", "logo").At(0, 236),
            AccountForm(),
            OtherWays(),
            Registration(),
            ForgottenPassword()));

    /// <summary>
    /// The tick box's hit area is widened to 320 by 48 so that a click on its caption counts too.
    /// Centred at -108, it spans -268 to 52 and just stays within the frame, whose left side is at
    /// -272. The quit button belongs to this panel but is tied to the screen's top right corner.
    /// </summary>
    private static Node AccountForm() => new Node(ScreenNames.LoginButtom).With(new Panel_LoginBottom()).Add(
        Pane("Frame", KitArt.Panel, 544, 336).At(0, -56),
        Input("Input_Account", "请输入账号", 352).Captioned("账号", "Account", 352).At(48, 56),
        Input("Input_Password", "请输入密码", 352, masked: true).Captioned("密码", "Password", 352).At(48, -8),
        TickBox("Sprite_RememberPassword", "RememberPassword").At(-108, -72)
            .Set<HitArea>(area => area.Size = new(320, 48))
            .Add(Caption("记住密码", "Remember password", Alignment.Left, 18).At(32, 0)),
        Button("Sprite_GameStart", "登录", "Sign in", width: 320).At(0, -156),
        RoundButton("Sprite_quitGame", Icon.Power, "退出", "Quit", Tone.Red).At(576, 304).AtEdge(new(1, 1)));

    /// <summary>
    /// The widths 208, 256 and 208 at a distance of 248 leave gaps of 16: the left button ends at
    /// -144 and the middle one starts at -128.
    /// </summary>
    private static Node OtherWays() => new Node(ScreenNames.LoginButtomRight).With(new Panel_LoginBottomRight()).At(0, -280).Add(
        Button("Sprite_RegisterAccount", "注册账号", "Register", Tone.Blue, 208, Icon.Person).At(-248, 0),
        Button("Sprite_VisitorLogin", "游客登录", "Play as a visitor", Tone.Green, 256, Icon.Fish),
        Button("Sprite_ForgetPassword", "忘记密码", "Forgot password", Tone.Blue, 208, Icon.Question).At(248, 0));

    private static Node Registration()
    {
        // The width of input and caption alike; Mark also derives its place from it.
        const int Width = 384;
        // Rows count from 0 at y = 176, and each lies one Spacing.Row lower. The hint texts below
        // have fixed positions, so they must be moved by hand when a row is added.
        static Node Row(int row, string name, string chinese, string english, string hint, bool masked = false) =>
            Input(name, hint, Width, masked).Captioned(chinese, english, Width).At(56, 176 - (row * Spacing.Row));
        // Added to a field, so it counts from the field's middle: 384 / 2 + 24 = 216. Being 32
        // wide, it starts 8 beyond the field's end at 192. It has no picture until one is set.
        static Node Mark(string name) => Pane(name, null, 32, 32).At((Width / 2) + 24, 0);

        // Marks stand beside the account, the nickname and the repeated password only. The first
        // password and the referrer have none, so code that sets marks must not expect one in
        // every row.
        return Dialog(ScreenNames.LoginRegister, "注册账号", "Register", 672, 560).With(new Panel_LoginRegister()).Add(
            Row(0, "Input_GameId", "账号", "Account", "登录时使用").Add(Mark("Sprite_GameId")),
            Row(1, "Input_GameName", "昵称", "Nickname", "其他玩家看到的名字").Add(Mark("Sprite_GameName")),
            Row(2, "Input_LoginPassword", "密码", "Password", "至少6位", masked: true),
            Row(3, "Input_ConfirmPassword", "确认密码", "Password again", "再次输入密码", masked: true).Add(Mark("Sprite_ConfirmPassword")),
            Row(4, "Input_Referral", "推荐人", "Referrer", "推荐人的账号"),
            Text("Hint", "没有推荐人？请填写 house", 18, Alignment.Left).Set<Label>(label => label.Colour = Ink.Gold).At(-128, -124),
            Note("HintEnglish", "No referrer? Enter \"house\".", 14, Alignment.Left).At(-128, -146),
            Button("Sprite_BackLogin", "返回", "Back", Tone.Blue).At(-112, -208),
            Button("Sprite_Register", "注册", "Register").At(112, -208));
    }

    /// <summary>
    /// Offers no input: it shows the advice text held by the panel class and a button to confirm.
    /// </summary>
    private static Node ForgottenPassword() =>
        Dialog(ScreenNames.LoginForgetPassword, "忘记密码", "Forgot password", 640, 320).With(new Panel_LoginForgetPassword()).Add(
            Paragraph("Label", Panel_LoginForgetPassword.Advice, 560, 120).At(0, 24),
            Button("Sprite_Sure", "确定", "OK", Tone.Green).At(0, -96));
}
