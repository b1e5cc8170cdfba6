using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;
using static FishHall.Client.Game.Net.MsgRouteDef;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Makes pushes of every kind that fit what the client's table holds, so that a spoilt one reaches deep.</summary>
internal sealed class SoundPushes(TestClient client, Mangler dice)
{
    private uint nextUid = 1000;
    private int strangers;

    private int Seat => dice.Between(1, 4);

    private int Kind => dice.Between(1, client.Game.Variant.Fish.HighestKind);

    private uint LivingFish => client.World.FindAll<Fish>().Where(fish => fish.IsLive()).ToList() is [_, ..] all ? dice.Pick(all).Uid : 1;

    /// <summary>Any push but a special formation, whose tide would stop the births and the cannons for most of the time.</summary>
    public (uint Route, string Data) Next() => dice.Between(1, 100) switch
    {
        <= 30 => (MSG_FISH_INITLIZATION_NOTIFY, Birth()),
        <= 44 => (MSG_FISH_FIRE_NOTIFY, $"{{'seatId':{Seat},'cannonLv':20,'angle':-30.5,'restScore':900,'bulletId':4}}"),
        <= 66 => (MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, Catch(Seat, LivingFish)),
        <= 80 when client.Game.Variant.HasSkills => (MSG_FISH_PLAYER_PLAY_SKILL_PUSH, Skill()),
        <= 93 => (MSG_FISH_PLAYER_ENTER_NOTIFY, Seating()),
        <= 98 => (MSG_FISH_ONLINE_BROADCAST_NOTIFY, "{'hallId':'tiyanHall','roomId':'101','bonus':900,'nick':'Ann','ratio':300}"),
        _ => (MSG_FISH_HONGBAO_PUSH, "{'restCoin':700,'value':50,'context':'aGVsbG8='}"),
    };

    public static string Catch(int seat, uint uid) =>
        $"{{'seatId':{seat},'bonus':600,'restScore':4321,'fishUId':{uid},'ratio':60,'bulletLv':10}}";

    public string Formation() =>
        $"{{'bornType':2,'formationId':{dice.Between(1, 18)},'randSeed':7,'fishKindArray':[{Kind},{Kind},{Kind},{Kind}]}}";

    private string Birth() =>
        $"{{'bornType':1,'fishKind':{Kind},'steerType':{dice.Pick(1, 5, 8, 9)},'count':2,'maxV':300,'uidBegin':{nextUid += 2},"
        + "'freezingSec':0.5,'realKind':5,'kingKind':3,'kingKind1':2,'kingKind2':4,"
        + "'points':[{'x':100,'y':300},{'x':400,'y':700},{'x':800,'y':0},{'x':1400,'y':300}]}";

    private string Skill()
    {
        var kind = dice.Pick(SkillKind.FanweiBoom, SkillKind.Zuantou, SkillKind.Jiguang);
        var data = kind == SkillKind.FanweiBoom
            ? $"{{'fishRatio':9,'bombPosX':300.5,'bombPosY':200,'bulletLv':10,'fishList':{{'{LivingFish}':3}}}}"
            : $"{{'action':{dice.Between(1, 3)},'cannonLv':30,'angle':40.5,'fishRatio':30,'fishUid':{LivingFish},'fishKind':17}}";
        return $"{{'seatId':{Seat},'bonus':300,'restScore':900,'skillType':{(int)kind},'skillData':{data}}}";
    }

    private string Account() => dice.Pick("bob", $"stranger{strangers++}");

    private string Seating() =>
        $"{{'hallId':'tiyanHall','roomId':'{dice.Pick("101", "101", "102")}','seatId':{dice.Between(2, 4)},"
        + $"'action':'{dice.Pick("add", "add", "del")}','restCoin':700,'restTiyanCoin':800,"
        + $"'playerInfo':{ScriptedGameServer.Person(Account(), score: 500, isRobot: dice.Between(0, 1))}}}";
}
