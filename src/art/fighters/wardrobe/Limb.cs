namespace Vantora.Art.Fighters;

/// <summary>The contour of a limb of the standard body. Skin, sleeves and boots are all cut from it.</summary>
internal sealed record Limb(Limb.Section[] Sections, Curve Muscles, Curve Hollows, Curve Swells, Curve Folds, Curve FoldShadows)
{
    public static readonly Limb UpperArm = new(
        [new(-3, 6.6f, 6.2f), new(4, 8.8f, 8), new(12, 7, 6.4f), new(19, 7.6f, 8), new(27, 5.6f, 6), new(32, 5, 5)],
        Muscles: "6.5 9, 2.5 12.5, -1 15.5; -1 15.5, -4 12, -7 9.5; 0 17, 0 23, 2.5 28.5",
        Hollows: "8 8!, 3 14, 0 19, 1.5 29!, -3 22, -9 20!, -9 8!, -4 11, -1 14!",
        Swells: "1 -3, 4.4 1, 4.6 7; 4.6 15, 5.2 19, 4 24",
        Folds: "6 9, 2 15, -2 22; 6 26, 2 27, -1 30",
        FoldShadows: "5 10!, 0 20, -2 34!, -14 30!, -14 12!, -4 16!");

    public static readonly Limb Forearm = new(
        [new(0, 4.8f, 4.8f), new(7, 6.3f, 6.9f), new(15, 5.3f, 5.3f), new(23, 3.9f, 3.9f), new(29, 3.6f, 3.6f)],
        Muscles: "2 5, 1.6 12, 0 20",
        Hollows: "1.5 7!, 0.5 16, -1 27!, -8 20!, -3 13",
        Swells: "4 4, 4.4 9, 3 16",
        Folds: "5 4, 1 7, -2 13",
        FoldShadows: "3 6!, -1 15, -1 30!, -14 30!, -14 6!, -3 9!");

    public static readonly Limb Thigh = new(
        [
            new(0, 10.5f, 10.5f),
            new(10, 11.6f, 12),
            new(22, 10.2f, 11.6f),
            new(35, 7.4f, 8.6f),
            new(43, 6.3f, 6.6f),
            new(47, 6.3f, 6.5f),
        ],
        Muscles: "-2 16, -2 28, 1 39; 7 29, 5.5 37, 3 41",
        Hollows: "-2 12!, -1 28, 3 42!, -10 40!, -6 26",
        Swells: "7 12, 7.4 22, 5 33",
        Folds: "-8 12, -1 19, 5 31; -7 41, -2 41, 3 44",
        FoldShadows: "-16 6!, -3 18, 5 33!, -3 27!, -3 37!, 3 44!, -16 46!");

    public static readonly Limb Shin = new(
        [new(0, 6.1f, 6.3f), new(6, 6.8f, 5.9f), new(15, 9, 5.7f), new(26, 6.9f, 4.9f), new(38, 4.3f, 4.1f), new(47, 4.2f, 4.2f)],
        Muscles: "5 4, 2.5 6, 0 4.5; -1 11, -1.5 21, -3.5 29",
        Hollows: "-1 10!, 0 22, -1 42!, -9 34!, -4 23",
        Swells: "3.4 9, 3.2 18, 2.2 30",
        Folds: "4 6, 0 13, -3 24; -4 35, 0 38, 5 37",
        FoldShadows: "3 7!, -1 19, -1 33!, 4 38!, -14 46!, -14 8!, -3 12!");

    public float Length => Sections[^1].Y;

    public static Limb On(Layer layers) =>
        Layer.UpperArms.Includes(layers) ? UpperArm
        : Layer.Forearms.Includes(layers) ? Forearm
        : Layer.Thighs.Includes(layers) ? Thigh
        : Shin;

    /// <summary>The outline between two heights. It is rounded where it reaches a joint, and hemmed elsewhere.</summary>
    /// <param name="ease">How far it stands off the skin at the top.</param>
    /// <param name="flare">How much further it stands off at the bottom.</param>
    public Curve Outline(float from, float to, float muscle, float ease, float flare)
    {
        float top = from <= 0 ? Sections[0].Y : from;
        float bottom = Math.Min(to, Length);
        float[] heights = [top, .. Sections.Select(section => section.Y).Where(y => y > top + 2 && y < bottom - 2), bottom];
        Section[] rings = Array.ConvertAll(heights, y => At(y, muscle, ease + (flare * (y - top) / (bottom - top))));
        bool hemmedTop = from > 0;
        bool hemmedBottom = to < Length;

        Node Edge(Section ring, float x) => new(x, ring.Y, (hemmedTop && ring.Y == top) || (hemmedBottom && ring.Y == bottom));

        return Curve.Of(
        [
            .. hemmedTop ? [new Node(0, top + 1)] : Cap(rings[0]),
            .. rings.Select(ring => Edge(ring, ring.Front)),
            hemmedBottom ? new Node(0, bottom + 1.4f) : End(rings[^1]),
            .. Enumerable.Reverse(rings).Select(ring => Edge(ring, -ring.Back)),
        ]);
    }

    // The top melts into the limb above. Only the back of the shoulder keeps its outline, being part of the silhouette.
    private Node[] Cap(Section ring)
    {
        float rise = Math.Min(ring.Back, ring.Front) * 0.72f;
        return
        [
            new(-ring.Back * 0.55f, ring.Y - rise, seam: this != UpperArm),
            new(ring.Front * 0.55f, ring.Y - rise, seam: true),
        ];
    }

    // An elbow or a knee shows when the joint bends; an ankle melts into the foot.
    private Node End(Section ring) => new(0, ring.Y + Math.Min(ring.Front * 0.95f, 8), seam: this == Shin);

    private Section At(float y, float muscle, float ease)
    {
        int next = Math.Max(Array.FindIndex(Sections, section => section.Y >= y), 1);
        Section actual = Section.Between(Sections[next - 1], Sections[next], y);
        Section even = Section.Between(Sections[0], Sections[^1], y);
        float slack = (1 - muscle) * 0.7f;
        return new Section(
            y,
            float.Lerp(even.Back, actual.Back, muscle) + ease + slack,
            float.Lerp(even.Front, actual.Front, muscle) + ease + slack);
    }

    /// <summary>How far the limb reaches behind and before its bone at one height.</summary>
    internal readonly record struct Section(float Y, float Back, float Front)
    {
        public static Section Between(Section above, Section below, float y)
        {
            float t = (y - above.Y) / (below.Y - above.Y);
            return new Section(y, float.Lerp(above.Back, below.Back, t), float.Lerp(above.Front, below.Front, t));
        }
    }
}
