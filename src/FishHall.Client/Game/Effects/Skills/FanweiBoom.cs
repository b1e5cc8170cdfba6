using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Engine;
using FishHall.Engine.Animation;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The area bomb. It lies where its fish died, until the owner's next shot or the end of its countdown.</summary>
public sealed class FanweiBoom : SkillWeapon
{
    /// <summary>The animation's parameter that sets the explosion off.</summary>
    public const string IsBoom = "isBoom";

    /// <summary>How much larger the bomb shows than its template.</summary>
    public const float Scale = 1.5f;

    /// <summary>The length of the line's template.</summary>
    public const int LineLength = 500;

    private const float stopTime = 2;

    private readonly SceneObject fanweiBoomObj;
    private readonly SceneObject fanweiLine;
    private readonly SceneObject fanweidaojishi;
    private float boomTime = Constants.FANWEIBOOM_TIME;
    private int boomTime_int;
    private bool isBoom;
    private bool blastIsHeard;

    public FanweiBoom(Vector2 position, float rotation, int SeatID, int ratio, Formation formation, Player player)
        : base(formation, player, ratio)
    {
        fanweiBoomObj = Own(Table.creatFanweiBoom(position, rotation));
        fanweiBoomObj.LocalScale = new Vector2(Scale);
        var batterObj = Cannon.Object;
        var offset = position - batterObj.Position;
        var angle = float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y));
        if (Seat.IsUpper(SeatID) || Main.Variant.Table.LogsEveryBombAngle)
        {
            Main.Log.Info(FormattableString.Invariant($"Angle:{angle}"));
        }

        fanweidaojishi = ShowBanner(Table.creatFanweiKuang);
        fanweiLine = Own(Table.creatFanweiLine(batterObj.Position, -(batterObj.Rotation + angle)));
        StretchLine();
        Cannon.RegisteSkillPlayerHandler(Boom);
    }

    private Vector2 batterPos => Cannon.birthPos.Position;

    private Vector2 tagPos => fanweiBoomObj.Position;

    /// <summary>
    /// Sets off an onlooker's copy of the bomb that the owner's blast speaks of, unless it has gone off already. A seat's
    /// bombs go off in the order in which they were won, and so their blasts come: the blast is that of the oldest bomb
    /// without one. Whatever else waits on the cannon stays there.
    /// </summary>
    internal static void GoOffFromPush(EffectManager effects, Player ghost)
    {
        if (effects.Effects.OfType<FanweiBoom>().FirstOrDefault(bomb => bomb.player == ghost && !bomb.blastIsHeard) is { } bomb)
        {
            bomb.blastIsHeard = true;
            bomb.Boom();
        }
    }

    /// <summary>Goes off, unless it has already.</summary>
    public void Boom()
    {
        if (isBoom)
        {
            return;
        }

        isBoom = true;
        ReleaseCannon();
        Cannon.CleanSkillPlayerHandler();
        Table.DestroyObject(fanweiLine);
        Table.DestroyObject(fanweidaojishi);
        fanweiBoomObj.Require<Animator>().SetBool(IsBoom, true);
        After(stopTime, Destroy);
        var taken = ownerFormation.GetFishUidListCanKilledByFanweiBomb(tagPos, maxRatio, out var fishRatio);
        SkillNotify.Blast(Main, player, tagPos, fishRatio, taken);
    }

    protected override void Play(float dt)
    {
        if (isBoom)
        {
            return;
        }

        boomTime -= dt;
        StretchLine();
        if (boomTime < 0)
        {
            Boom();
        }
        else if ((int)boomTime != boomTime_int)
        {
            boomTime_int = (int)boomTime;
            Table.SoundManager.PlaySound("countdown");
            fanweidaojishi.Child("birth").Require<FanweiBoomTime>().ratio(boomTime_int);
        }
    }

    private void StretchLine() => fanweiLine.LocalScale = new Vector2(1, Vector2.Distance(batterPos, tagPos) / LineLength);
}
