/*
 * Draws fighters off screen and judges the pixels: whether a costume fills its box, differs from
 * its siblings, strikes where its body is and joins one motion to the next. The Render overloads
 * turn one drawing into a pixel array, Covered turns that array into points, and ShareChanged
 * compares two arrays. The drawing helpers use the same Side and Box, so points from Covered can
 * be held directly against Box and strike positions.
 */
using SkiaSharp;
using Vantora.App;
using Vantora.Art.Fighters;
using Vantora.Game;

namespace Vantora.Tests.Art;

public class FigureTests
{
    private const int Side = 360;

    /// <summary>
    /// The box ends at 260 in a bitmap of 360, so 100 pixels are free on every side and a limb that
    /// leaves the box is still drawn and found.
    /// </summary>
    private static readonly SKRect Box = SKRect.Create(100, 100, 160, 160);

    private static IEnumerable<Costume> Costumes => Cast.Fighters.SelectMany(fighter => fighter.Costumes);

    private static IEnumerable<Costume> FirstCostumes => Cast.Fighters.Select(fighter => fighter.Costumes[0]);

    [Fact]
    public void EverySlotHasACostumeOfItsOwnAndEveryCostumeASlot() =>
        Assert.Equal(Costumes, Roster.Slots.Select(Wardrobe.CostumeOf));

    [Fact]
    public void EveryIdleFigureStaysInsideItsBoxAndFillsMostOfIt() => Assert.All(Costumes, costume =>
    {
        // Eight samples, 0.37 seconds apart, cover the idle motion from 0 to 2.59 seconds, because
        // a single pose could miss the widest one.
        SKPoint[] covered = [.. Enumerable.Range(0, 8).SelectMany(step => Covered(Render(costume, Motion.Idle, step * 0.37f)))];
        SKPoint[] outside = [.. covered.Where(point => !Box.Contains(point))];

        Assert.True(outside.Length == 0, $"{costume.Name} reaches {outside.FirstOrDefault()}");
        // Y grows downwards, so the highest covered pixel must lie above 153.3, in the top third
        // of the box.
        Assert.True(covered.Min(point => point.Y) < Box.Top + (Box.Height / 3), $"{costume.Name} is too small");
    });

    [Fact]
    public void CostumesOfOneFighterDifferOnATile()
    {
        foreach ((Costume first, Costume second) in Cast.Fighters.SelectMany(fighter => Pairs(fighter.Costumes)))
        {
            SKColor[] one = Render(canvas => Figure.DrawBust(canvas, first, Box));
            SKColor[] other = Render(canvas => Figure.DrawBust(canvas, second, Box));

            Assert.True(ShareChanged(one, other) > 0.3, $"{first.Name} looks like {second.Name}");
        }
    }

    [Fact]
    public void FightersDifferInSilhouette()
    {
        var silhouettes = FirstCostumes.Select(costume => (costume.Name, Area: Covered(Render(costume, Motion.Idle, 0))));

        foreach (var (first, second) in Pairs(silhouettes.ToList()))
        {
            // Shared pixels over all covered pixels: 1 for equal outlines, 0 for separate ones.
            // Colour plays no part, only shape.
            double overlap = (double)first.Area.Intersect(second.Area).Count() / first.Area.Union(second.Area).Count();
            Assert.True(overlap < 0.7, $"{first.Name} and {second.Name} overlap by {overlap:P0}");
        }
    }

    [Fact]
    public void BlowsLandInOrderWithinTheRoutineWhereTheFigureIs()
    {
        foreach (Costume costume in FirstCostumes)
        {
            IReadOnlyList<Strike> strikes = Figure.Strikes(costume, Box);

            Assert.InRange(strikes.Count, 4, 5);
            Assert.Equal(strikes.OrderBy(strike => strike.Seconds), strikes);
            foreach (Strike strike in strikes)
            {
                SKPoint[] figure = Covered(Render(costume, Motion.Routine, strike.Seconds));
                Assert.InRange(strike.Seconds, 0, Figure.RoutineSeconds);
                Assert.True(strike.Point.X > Box.MidX, $"{costume.Name} strikes behind itself");
                // A blow must land within 4 pixels of the body as it is drawn at that very moment.
                Assert.Contains(figure, at => SKPoint.Distance(at, strike.Point) < 4);
            }
        }
    }

    /// <summary>
    /// Both pictures use the same time, so the last row asks that the routine's final pose equals
    /// the idle pose at RoutineSeconds, not at 0.
    /// </summary>
    [Theory]
    [InlineData(Motion.Victory, 0)]
    [InlineData(Motion.Routine, 0)]
    [InlineData(Motion.Routine, Figure.RoutineSeconds)]
    public void MotionsJoinTheIdleWithoutAJump(Motion motion, float seconds) => Assert.All(
        FirstCostumes,
        costume => Assert.Equal(0, ShareChanged(Render(costume, Motion.Idle, seconds), Render(costume, motion, seconds))));

    [Fact]
    public void DrawingAFigureAgainAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        SKCanvas canvas = surface.Canvas;
        Costume costume = Cast.Fighters[1].Costumes[2];
        void DrawTheRoutine()
        {
            for (float seconds = 0; seconds < Figure.RoutineSeconds; seconds += 0.25f)
            {
                Figure.Draw(canvas, costume, Motion.Routine, seconds, Box);
            }
        }

        // The first pass lets anything that is created once and kept come into being, so that only
        // repeated allocations count in the second.
        DrawTheRoutine();
        long before = GC.GetAllocatedBytesForCurrentThread();
        DrawTheRoutine();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static SKColor[] Render(Costume costume, Motion motion, float seconds) =>
        Render(canvas => Figure.Draw(canvas, costume, motion, seconds, Box));

    private static SKColor[] Render(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Pixels come row by row, so index 725 is x = 725 % 360 = 5 and y = 725 / 360 = 2. The alpha
    /// limit leaves out faint edges.
    /// </summary>
    private static SKPoint[] Covered(SKColor[] pixels) =>
        [.. Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Alpha > 127).Select(i => new SKPoint(i % Side, i / Side))];

    /// <summary>
    /// The divisor counts only the visible pixels of the first image, so the result depends on the
    /// order and can exceed 1.
    /// </summary>
    private static double ShareChanged(SKColor[] one, SKColor[] other) =>
        (double)one.Zip(other).Count(pair => pair.First != pair.Second) / one.Count(pixel => pixel.Alpha > 0);

    /// <summary>
    /// Yields each unordered pair once: three items give (0, 1), (0, 2) and (1, 2), and a single
    /// item gives none.
    /// </summary>
    private static IEnumerable<(T, T)> Pairs<T>(IReadOnlyList<T> items) =>
        items.SelectMany((first, index) => items.Skip(index + 1).Select(second => (first, second)));
}
