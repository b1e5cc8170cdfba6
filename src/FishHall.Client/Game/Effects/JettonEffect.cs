/*
 * Moves a stack of chips into its place beside the cannon, in a queue that the manager keeps for
 * each seat. The constructor takes the place in the queue, but only Fire gets the stack stepped,
 * so one that is built and not fired holds up those behind it. Update moves a single base point
 * towards its target and lays the chips out from it. On arrival Settle swaps the cap for the
 * amount, and at the front a timer calls Leave.
 */
using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Effects;

/// <summary>A column of chips that rises beside the catcher's cannon, shows the win, and leaves when its turn has come.</summary>
public sealed class JettonEffect : BaseEffect
{
    private const int FewestChips = 5;
    private const int MostChips = 50;
    private const float ChipHeight = 5;
    private const float FirstPlace = 121;
    private const float PlaceWidth = 40;
    private const float SlowestSpeed = 100;
    private const float SettlingDistance = 2;
    private const float DigitPitch = 10;
    private const float DigitLift = 10;
    private const float FrontSeconds = 0.8f;

    private readonly List<SceneObject> jettonObjects = [];
    private readonly int seatId;
    private readonly int bonus;
    private readonly float speed;
    private SceneObject? gold;
    private int indexInList;
    private JettonState state = JettonState.stacking;
    private Vector2 currentPosition;
    private Vector2 targetPosition;
    private SceneTimer? movingTimer;

    /// <param name="position">Where the catcher's cannon stands.</param>
    public JettonEffect(int ratio, int seatId, int bonus, Vector2 position, Formation formation)
        : base(formation)
    {
        (this.seatId, this.bonus) = (seatId, bonus);
        var jettonCount = Math.Clamp(ratio, FewestChips, MostChips);
        // The division is in whole numbers: 23 chips give 4 * 100 = 400, while 5 to 9 chips stay
        // at 100.
        speed = Main.Variant.Catches.TallStacksRiseFaster ? jettonCount / FewestChips * SlowestSpeed : SlowestSpeed;
        // Counted before this stack joins the queue: with none ahead it gets index 1 and stands
        // 121 from the cannon, with two ahead index 3 and 201.
        var ahead = GetJettonCnt(Main.EffectManager, seatId);
        indexInList = ahead + 1;
        if (Seat.Exists(seatId))
        {
            Build(jettonCount, position + Seat.Offset(seatId, -FirstPlace - (PlaceWidth * ahead), 0));
        }

        AddJettonCnt(Main.EffectManager, seatId, this);
    }

    private enum JettonState
    {
        stacking = 1,
        moving = 2,
    }

    /// <summary>How many stacks stand in the seat's queue.</summary>
    public static int GetJettonCnt(EffectManager manager, int seatId) => Queue(manager, seatId).Count;

    public static void AddJettonCnt(EffectManager manager, int seatId, JettonEffect effect) => Queue(manager, seatId).Add(effect);

    /// <summary>Ends the seat's front stack, and lets the others slide one place towards the cannon.</summary>
    public static void RemoveFirstJetton(EffectManager manager, int seatId)
    {
        var queue = Queue(manager, seatId);
        // Destroy does not touch the queue, so the entry is taken out here. The queue must hold at
        // least one stack.
        queue[0].Destroy();
        queue.RemoveAt(0);
        foreach (var stack in queue)
        {
            // Only the target shifts. Each stack closes the gap in its own Update, even if it is
            // still rising.
            stack.targetPosition += Seat.Offset(seatId, PlaceWidth, 0);
            stack.indexInList--;
        }
    }

    public override void Update(float dt)
    {
        currentPosition = currentPosition.MovedTowards(targetPosition, speed * dt);
        if (state == JettonState.stacking && Vector2.Distance(currentPosition, targetPosition) < SettlingDistance)
        {
            Settle();
        }
        else if (state == JettonState.moving && indexInList == 1)
        {
            // Set once, though this branch is met on each step at the front. The wait also runs
            // while the stack slides up: 40 units at speed 100 take 0.4 of the 0.8 seconds.
            movingTimer ??= Main.World.Timers.After(FrontSeconds, Leave);
        }

        UpdateJettonsPosition();
    }

    /// <summary>Puts the chips and their cap on the stack's base point.</summary>
    public void UpdateJettonsPosition()
    {
        for (var i = 0; i < jettonObjects.Count; i++)
        {
            jettonObjects[i].Position = currentPosition + Seat.Offset(seatId, 0, ChipHeight * (i + 1));
        }

        // Without a cap the right side is not evaluated, so a stack with no chips passes here too.
        gold?.Position = jettonObjects[^1].Position;
    }

    public override void OnDestroy() => jettonObjects.ForEach(Table.DestroyObject);

    private static List<JettonEffect> Queue(EffectManager manager, int seatId) =>
        manager.currentJettonCnt.GetValueOrDefault(seatId) ?? (manager.currentJettonCnt[seatId] = []);

    private void Build(int jettonCount, Vector2 place)
    {
        // Starts short by the stack's full height: with 10 chips the base lies 50 away and the top
        // chip is at the place itself.
        currentPosition = place - Seat.Offset(seatId, 0, ChipHeight * jettonCount);

        // A stack on the top edge stops one chip short.
        targetPosition = Seat.IsUpper(seatId) ? place + new Vector2(0, ChipHeight) : place;
        gold = Table.creatGold(place);
        for (var i = 0; i < jettonCount; i++)
        {
            jettonObjects.Add(Table.creatJetton(place));
        }

        UpdateJettonsPosition();
    }

    private void Settle()
    {
        // Changes before the check for a cap, so that a stack without a seat, which has no chips,
        // can also leave the queue in its turn.
        state = JettonState.moving;
        // Closes what is left of the rise, less than 2 units. X is left alone, as the stack may
        // still be sliding.
        currentPosition.Y = targetPosition.Y;
        if (gold is null)
        {
            return;
        }

        UpdateJettonsPosition();
        new DigitRow(Table.createJettonScores, Table.Sprites.jettonNum, DigitPitch)
            .Write(bonus, gold.Position + Seat.Offset(seatId, 0, DigitLift), seatId, parent: jettonObjects[0]);
        Table.DestroyObject(gold);
        gold = null;
    }

    private void Leave() => RemoveFirstJetton(Main.EffectManager, seatId);
}
