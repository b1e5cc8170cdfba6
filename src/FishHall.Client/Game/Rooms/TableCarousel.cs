using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Model;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Scrolling;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Game.Rooms;

/// <summary>One hall's tables in the room scene: an endless row of cards, the list that names them, and the bar below.</summary>
public sealed class TableCarousel(Main main, GameHall hall, SceneObject holder, DropList list, Panel_FishRoomButtom bar)
{
    private const float Momentum = 50;

    private readonly List<FishRoomInfo> cards = [];
    private Carousel? carousel;

    /// <summary>The table last chosen by an arrow or from the list, at which the hall opens again.</summary>
    private string? currentRoom;

    /// <summary>The list that names the tables.</summary>
    public DropList Poplist => list;

    private IEnumerable<Tween> Tweens => holder.Components.Concat(bar.Object.Components).OfType<Tween>();

    private FishRoomInfo? Centred => carousel?.Centred?.Get<FishRoomInfo>();

    /// <summary>Brings the hall into view. Its cards are built the first time.</summary>
    public void Open()
    {
        holder.Active = bar.Object.Active = list.Object.Active = true;
        if (carousel is null)
        {
            BuildCards();
        }

        Play(forward: true);
    }

    /// <summary>Lets the hall fade away.</summary>
    public void Close()
    {
        list.Object.Active = false;
        Play(forward: false);
    }

    /// <summary>Takes the hall out of view at once.</summary>
    public void Hide()
    {
        foreach (var tween in Tweens.ToList())
        {
            tween.Jump(toEnd: false);
        }

        list.Items.Clear();
        holder.Active = bar.Object.Active = list.Object.Active = false;
    }

    /// <summary>Turns to the next table (1) or the previous one (-1), going round at either end.</summary>
    public void Move(int by)
    {
        if (Centred is { } from)
        {
            CentreOn(cards[(from.index + by + cards.Count) % cards.Count], fromLeft: by < 0);
        }
    }

    /// <summary>Lists the tables with their numbers of players, and selects the one last chosen or else the first.</summary>
    public void RefreshList()
    {
        list.Items.Clear();
        list.Items.AddRange(hall.roomsMap.Values.Select(room => $"{room.name}   {room.PlayerCnt}/{Constants.MAX_SEAT_CNT}"));
        if (cards.Find(card => currentRoom is null || card.Name == currentRoom) is { } current)
        {
            list.Value = list.Items[current.index];
        }
    }

    /// <summary>Turns to the table that an item of the list names.</summary>
    public void CentreOn(string item)
    {
        if (cards.ElementAtOrDefault(list.Items.IndexOf(item)) is { } chosen)
        {
            CentreOn(chosen);
        }
    }

    public void Redraw(Room room)
    {
        if (cards.Find(card => card.Name == room.name) is { } card)
        {
            SeatInfo(room, card.Object);
        }
    }

    private static void SeatInfo(Room room, SceneObject card)
    {
        for (var seatId = 1; seatId <= Constants.MAX_SEAT_CNT; seatId++)
        {
            var player = room.GetPlayerOfSeat(seatId);
            card.Child($"Sprite_Sofa{seatId}").Require<Sprite>().SpriteName =
                player is null ? SofaPictures.Empty(seatId) : SofaPictures.Figure(player.Gender, seatId, player.Level);
            card.Child($"Sofa{seatId}").Active = player is null;
        }
    }

    private void Play(bool forward)
    {
        foreach (var tween in Tweens.ToList())
        {
            tween.Play(forward);
        }
    }

    private void BuildCards()
    {
        var grid = holder.GetInChildren<CellGrid>().First();
        grid.CellSize = new Vector2(Constants.GAME_SCREEN_WIDTH, Constants.GAME_SCREEN_HGT);
        foreach (var room in hall.roomsMap.Values)
        {
            var card = main.World.Copy(main.ResManager.Template("Sprite_FishTable"));
            cards.Add(card.Add(new FishRoomInfo(room, cards.Count)));
            card.Child("Label_TableName").Require<Label>().Text = room.name;
            SeatInfo(room, card);
            grid.Insert(card);
        }

        grid.Object.Parent!.Require<ScrollView>().Momentum = Momentum;
        carousel = grid.Object.Add(new Carousel { ItemSize = Constants.GAME_SCREEN_WIDTH, Finished = RefreshBar });
        RefreshBar();
    }

    private void RefreshBar()
    {
        if (Centred is { } table)
        {
            bar.RefreshUI(table.Name, table.CoinScoreRatio, table.MinTake, table.MinCannonLv, table.MaxCannonLv);
            list.Show(list.Items.ElementAtOrDefault(table.index) ?? "");
        }
    }

    private void CentreOn(FishRoomInfo card, bool fromLeft = false)
    {
        currentRoom = card.Name;
        carousel?.CentreOn(card.Object, fromLeft);
    }
}
