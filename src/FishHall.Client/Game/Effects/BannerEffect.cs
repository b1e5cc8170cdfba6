/*
 * Runs a win banner through three phases. The constructor places one banner on each side and sets
 * the first stops one screen width along, leftwards for the top and rightwards for the bottom.
 * Update slides both until isTag latches, counts stopTime down, slides them on by another width,
 * then destroys both objects and ends the effect.
 */
using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Two banners with a seat and its win, one for each side of the table, which slide in, hold and slide out.</summary>
public sealed class BannerEffect : BaseEffect
{
    private const float moveSpeed = 600;
    private const float Reach = 10;
    private const float Pitch = 40;

    private static readonly Vector2 Slide = new(Constants.GAME_SCREEN_WIDTH, 0);

    private readonly Vector2 topTagPos;
    private readonly Vector2 bottomTagPos;
    private readonly SceneObject topBanner;
    private readonly SceneObject bottomBanner;
    private float stopTime = 3;
    private bool isTag;

    public BannerEffect(Vector2 topPosition, Vector2 bottomPosition, int seatId, int bonus, Formation formation)
        : base(formation)
    {
        (topTagPos, bottomTagPos) = (topPosition - Slide, bottomPosition + Slide);
        topBanner = MakeBanner(topPosition, 180, seatId, bonus);
        bottomBanner = MakeBanner(bottomPosition, 0, seatId, bonus);
    }

    private Vector2 topNextTagPos => topTagPos - Slide;

    private Vector2 bottomNextTagPos => bottomTagPos + Slide;

    public override void Update(float dt)
    {
        // Once isTag is true, the short circuit skips this slide, which would otherwise pull the
        // leaving banners back.
        isTag = isTag || SlideTo(topTagPos, bottomTagPos, dt);
        if (!isTag)
        {
            return;
        }

        stopTime -= dt;
        // The time is tested first, so nothing moves during the hold. Each slide is 1280 pixels at
        // 600 a second, about 2.1 seconds.
        if (stopTime <= 0 && SlideTo(topNextTagPos, bottomNextTagPos, dt))
        {
            Table.DestroyObject(topBanner);
            Table.DestroyObject(bottomBanner);
            RemoveBanner();
        }
    }

    public void RemoveBanner() => Destroy();

    private SceneObject MakeBanner(Vector2 position, float rotation, int seatId, int bonus)
    {
        var banner = Table.creatBanner(position, rotation);
        var row = new DigitRow((place, _) => Table.creatBannerNumber(place), Table.Sprites.bannerNum, Pitch) { Lead = _ => 0 };
        row.WriteOn(banner, seatId, Constants.BANNER_NUMBER_SEATID_POSITION);
        row.WriteOn(banner, bonus, Constants.BANNER_NUMBER_SCORE_POSITION);
        return banner;
    }

    /// <summary>Moves both banners towards their stops, and tells whether they were there.</summary>
    private bool SlideTo(Vector2 topStop, Vector2 bottomStop, float dt)
    {
        // Measured before the move, so coming within 10 pixels counts only at the next call. The
        // top banner speaks for both, as they cover equal distances at equal speed.
        var arrived = Vector2.Distance(topBanner.Position, topStop) <= Reach;
        topBanner.Position = topBanner.Position.MovedTowards(topStop, moveSpeed * dt);
        bottomBanner.Position = bottomBanner.Position.MovedTowards(bottomStop, moveSpeed * dt);
        return arrived;
    }
}
