/*
 * Lists the shared room pictures as named drawings: two hall emblems, the pointer, and the sofas,
 * empty or taken, in two views. Drawings pairs the near seat with back views and the far seat with
 * front views. NameOf and SofaPictures build the seat names, so each follows from gender, seat and
 * level instead of being written out here.
 */
using FishHall.Client.Game.Rooms;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;
using static FishHall.Content.Art.Sculpture.Material;

namespace FishHall.Content.Art.Rooms;

/// <summary>The pictures that all games' room scenes share: the hall buttons, the sofas and those who sit on them.</summary>
public sealed class RoomArt : ArtSet
{
    public const string PracticeHall = "hall_practice";
    public const string CompetitionHall = "hall_competition";

    /// <summary>An arrow that points down at an empty sofa.</summary>
    public const string Pointer = "sofa_pointer";

    private const int NearSeat = 1;
    private const int FarSeat = 3;

    /// <summary>
    /// One figure for each mix of gender and rank. NameOf tells them apart by those two flags
    /// alone, so a second veteran boy, say, would produce a name that is already taken.
    /// </summary>
    private static readonly Chibi[] Figures =
    [
        new(IsBoy: true, IsVeteran: false, Hair: Dyed("#8a4a24"), Eyes: "#b86a20", Clothes: Dyed("#28a0f0")),
        new(IsBoy: true, IsVeteran: true, Hair: Dyed("#38509c"), Eyes: "#2890e8", Clothes: Dyed("#7838d0")),
        new(IsBoy: false, IsVeteran: false, Hair: new("#B02468", "#FF8CB0", "#FFD8E4"), Eyes: "#9040c8", Clothes: Dyed("#20c8a8")),
        new(IsBoy: false, IsVeteran: true, Hair: new("#C06A10", "#FFD460", "#FFF6C0"), Eyes: "#18a878", Clothes: Dyed("#4868f0")),
    ];

    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(PracticeHall, 400, 480, HallEmblems.Practice) with { Density = 1.5f },
        Drawing.Centred(CompetitionHall, 400, 480, HallEmblems.Competition) with { Density = 1.5f },
        Drawing.Centred(Pointer, 56, 56, PaintPointer) with { Density = 2 },
        Seat(SofaPictures.Empty(NearSeat), Sofa.Back),
        Seat(SofaPictures.Empty(FarSeat), Sofa.Front),
        .. Figures.Select(figure => Seat(NameOf(figure, NearSeat), figure.PaintBack)),
        .. Figures.Select(figure => Seat(NameOf(figure, FarSeat), figure.PaintFront)),
    ];

    private static string NameOf(Chibi figure, int seatId) =>
        SofaPictures.Figure(figure.IsBoy ? SofaPictures.BoyGender : 0, seatId, figure.IsVeteran ? SofaPictures.VeteranLevel : 1);

    /// <summary>
    /// Sofas and figures share one size, so that a taken seat can replace an empty one without a
    /// shift.
    /// </summary>
    private static Drawing Seat(string name, Action<SKCanvas> paint) => Drawing.Centred(name, 210, 264, paint) with { Density = 1.5f };

    private static void PaintPointer(SKCanvas canvas)
    {
        const string Arrow = "M-9 -19 H9 V-3 H20 L0 19 L-20 -3 H-9 Z";
        // The stroke goes first: half of its 8 units falls outside the arrow and stays visible as
        // a white rim.
        canvas.Line(Arrow, Hue.White, 8);
        canvas.Solid(Arrow, Dyed("#68e838", gloss: 0.8f).Plate(4));
    }
}
