/*
 * Makes the scene's nets, marks, coins, banners and skill effects by copying named templates. A
 * factory settles the template's name, and for some the place, the turn or the choice by seat and
 * cannon level, then calls Make, which fetches the template from ResManager and has the world copy
 * it. The treasure chest goes through MakeBody instead, as fish do. The DestroyObject methods are
 * for callers that are done with a copy, while createNet sets the end of its own.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Scene;

// One factory for each template, so that the code around names the object and never the bundle. The caller owns the copy.
public sealed partial class FishSceneController
{
    /// <summary>
    /// Handed to DestroyAfter by createNet, which returns nothing, so no caller has to remove a
    /// net. Cannon level 4 at seat 2 copies "net3_norm2".
    /// </summary>
    private const float NetSeconds = 1;

    /// <summary>Shows a net for a second. The fourth cannon look shares the third one's net.</summary>
    public void createNet(int seatId, int batteryLv, Vector2 position) =>
        Make($"net{(batteryLv == 4 ? 3 : batteryLv)}_norm{seatId}", position).DestroyAfter(NetSeconds);

    /// <summary>The mark that lock-on puts on its fish.</summary>
    public SceneObject createLock(int seatID, Vector2 position) =>
        Make($"lockPrompt{(seatID is >= 1 and <= 3 ? seatID : 4)}", position, seatID is 1 or 2 ? 0 : 180);

    /// <summary>The aiming line of lock-on.</summary>
    public SceneObject creatLockTest(Vector2 position, float rotation, int seatId) => Make($"Lock{seatId}", position, rotation);

    /// <summary>A treasure chest that is only scenery.</summary>
    public SceneObject creatBoxiang(Vector2 position) => MakeBody(FishKind.kFishUnknow, position);

    /// <summary>
    /// Takes no position, because the ice is placed at the field's centre whoever causes it.
    /// </summary>
    public SceneObject createICE() => Make("Ice", Constants.CENTER);

    /// <summary>
    /// The name comes from the variant's table, so the blast can differ between variants without a
    /// change here.
    /// </summary>
    public SceneObject creatBoom(Vector2 position) => Make(Variant.Table.BlastTemplate, position);

    public SceneObject creatJetton(Vector2 position) => Make("jetton", position);

    public SceneObject creatGold(Vector2 position) => Make("Gold", position);

    /// <summary>
    /// Gold is "coin2" and silver is "coin1"; creatGold copies yet another template.
    /// </summary>
    public SceneObject createGoldCoin(Vector2 position) => Make("coin2", position);

    public SceneObject createSilverCoin(Vector2 position) => Make("coin1", position);

    public SceneObject creatBomb(Vector2 position) => Make("bom", position);

    public SceneObject creatbjb(Vector2 position) => Make("bjb", position);

    public SceneObject creatBannerNumber(Vector2 position) => Make("banner_num", position);

    /// <summary>
    /// Unlike the overload that takes a seat, this one has a single template and leaves the turn to
    /// the caller. The other chooses both: seat 3 gives "lockPrompt3" turned by 180, and seat 7
    /// would give "lockPrompt4".
    /// </summary>
    public SceneObject createLock(Vector2 position, float rotation) => Make("lock", position, rotation);

    public SceneObject createJettonScores(Vector2 position, float rotation) => Make("JettonScore", position, rotation);

    public SceneObject createScores(Vector2 position, float rotation) => Make("score", position, rotation);

    public SceneObject createSmallScores(Vector2 position, float rotation) => Make("SmallScore", position, rotation);

    public SceneObject createPaoScore(Vector2 position, float rotation) => Make("Pao_Score", position, rotation);

    public SceneObject createBingo(Vector2 position, float rotation) => Make("bingo", position, rotation);

    public SceneObject createBingoNumber(Vector2 position, float rotation) => Make("bingo_num", position, rotation);

    public SceneObject createBingo2(Vector2 position, float rotation) => Make("bingo2", position, rotation);

    public SceneObject createBingoNumber2(Vector2 position, float rotation) => Make("bingo_num2", position, rotation);

    public SceneObject creatCaishen(Vector2 position, float rotation) => Make("caishen", position, rotation);

    public SceneObject creatBanner(Vector2 position, float rotation) => Make("banner", position, rotation);

    /// <summary>
    /// Copies "bian", not the "banner_num" of creatBannerNumber, so the two similar names are not
    /// interchangeable.
    /// </summary>
    public SceneObject creatBannerNum(Vector2 position, float rotation) => Make("bian", position, rotation);

    public SceneObject creatFanweiBoom(Vector2 position, float rotation) => Make("FanweiBoomEffect", position, rotation);

    public SceneObject creatFanweiKuang(Vector2 position, float rotation) => Make("jinkuang", position, rotation);

    public SceneObject creatFanweiLine(Vector2 position, float rotation) => Make("FanweiLineObj", position, rotation);

    public SceneObject creatFanweiIng(Vector2 position, float rotation) => Make("FanweiBooming", position, rotation);

    public SceneObject creatZuantou(Vector2 position, float rotation) => Make("zuantou", position, rotation);

    public SceneObject creatZuantouText(Vector2 position, float rotation) => Make("zuantouText", position, rotation);

    public SceneObject creatZuantouRatio(Vector2 position, float rotation) => Make("zuaTouKuang", position, rotation);

    public SceneObject createZuantouBullet(Vector2 position, float rotation) => Make("bullet_zuantou", position, rotation);

    public SceneObject creatJiguangCard(Vector2 position, float rotation) => Make("Jiguang", position, rotation);

    /// <summary>
    /// Copies "Guangsu"; the template called "Jiguang" belongs to creatJiguangCard.
    /// </summary>
    public SceneObject createJiguang(Vector2 position, float rotation) => Make("Guangsu", position, rotation);

    public SceneObject createJiguangText(Vector2 position, float rotation) => Make("GuangsuText", position, rotation);

    /// <summary>Makes one chip a moment later.</summary>
    public void GetJetton(Vector2 position) => StartRoutine(birthJetton(position));

    /// <summary>
    /// Calling this alone makes nothing: the body runs only as the routine is stepped, which
    /// GetJetton arranges through StartRoutine.
    /// </summary>
    public IEnumerable<Wait> birthJetton(Vector2 position)
    {
        yield return Wait.Seconds(0.01f);
        // Uses the position given at the call, even if whatever stood there has moved during the
        // wait.
        creatJetton(position);
    }

    /// <summary>
    /// Null is accepted, so a caller such as OnBirth need not check whether its object was already
    /// removed.
    /// </summary>
    public void DestroyObject(SceneObject? obj) => obj?.Destroy();

    /// <summary>
    /// The delay is in seconds, and null does nothing here either.
    /// </summary>
    public void DestroyObject(SceneObject? obj, float time) => obj?.DestroyAfter(time);

    /// <summary>
    /// The rotation is in degrees: Seat.Facing gives 180 for seats 3 and 4, and leaving it out
    /// means upright for the lower seats. ResManager is a snapshot kept from its first use, so
    /// copies can still be made after the game has stopped.
    /// </summary>
    internal SceneObject Make(string template, Vector2 position, float rotation = 0) =>
        World.Copy(ResManager.Template(template), position, rotation);
}
