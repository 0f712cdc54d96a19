/*
 * Builds a screen where a click sets off one of eight effects in a flat world laid over the arena.
 * Build adds the named hit boxes and the name label, then attaches a GameManager that receives the
 * label and the templates. Passing wraps each template so that its copies end by themselves and
 * their number stays limited, using one queue shared by the eight. Layout is written in screen
 * coordinates, and PlaceAt and AddTarget convert it to world units.
 */
using System.Numerics;

namespace Vantora.App;

/// <summary>The arena as a place to set off effects in. Clicks find hit boxes here, not controls.</summary>
internal static class EffectBrowserScene
{
    public const string Name = "EffectBrowser";

    /// <summary>
    /// Screen units per world unit. Positions and hit boxes must both be divided by it, or clicks
    /// miss what is drawn.
    /// </summary>
    private const float Zoom = 120;
    private const float LongestEffectSeconds = 2.5f;
    private const int CopiesKept = 8;

    // An effect at the origin stands on the platform.
    private static readonly Vector2 Origin =
        new(Chrome.WideArena.Centre, ArenaBackdrop.FloorLine - (Bursts.GroundDepth * Zoom));

    private static readonly Rect Selector = new(Layout.Width - Chrome.Margin - 470, 24, 470, 56);

    /// <summary>
    /// GameManager receives the templates in this order.
    /// </summary>
    private static readonly Template[] Effects =
    [
        new("Knockout", Bursts.Knockout),
        new("Inferno", Bursts.Inferno),
        new("Thunderclap", Bursts.Thunderclap),
        new("Shatter", Bursts.Shatter),
        new("Blade dance", Bursts.BladeDance),
        new("Singularity", Bursts.Singularity),
        new("Second wind", Bursts.SecondWind),
        new("Fireworks", Bursts.Fireworks),
    ];

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.WideArena);
        root.AddVisual("Dimmer", Layout.Screen, new PlateVisual(Theme.Ink.Faded(0.45f)) { IsUpright = true });
        root.AddVisual("Selector", Selector.Inset(72, 0), new PlateVisual(Theme.Ink) { Outline = Theme.Line });
        SceneObject world = root.AddFlatWorld(Layout.Screen, Origin, Zoom, showsWholeScene: true);
        // The box starts at 92, below the selector, which ends at 24 + 56 = 80, so an arrow click
        // can't land on it. The instructions card does lie inside it, and depth 1 against the
        // card's 0 tells the two apart.
        AddTarget(world, GameManager.Background, new Rect(0, 92, Layout.Width, Chrome.ContentBottom - 92), depth: 1);
        AddArrow(world, GameManager.LeftArrow, Selector with { Width = 64 }, direction: -1);
        AddArrow(world, GameManager.RightArrow, Selector with { X = Selector.Right - 64, Width = 64 }, direction: 1);
        AddInstructions(world, new Rect(Chrome.Margin + 6, 420, 300, 246));

        WorldLabel name = PlaceAt(world.Add("Effect name"), Selector.Centre, depth: 0).Attach(new WorldLabel { Size = 32 });
        // Shared by the templates, so the limit counts copies of different effects together.
        Queue<SceneObject> copies = [];
        world.Attach(new GameManager { text_fx_name = name, fx_templates = [.. Effects.Select(each => Passing(each, copies))] });

        root.AddHeader("Effect browser", backTo: ShowcaseScene.Name);
        OfflineStrips.AddTo(root);
    }

    /// <summary>
    /// Keeps the effect's name and wraps its build step. The effect is built first, then the
    /// components that end the copy are attached.
    /// </summary>
    private static Template Passing(Template effect, Queue<SceneObject> copies) => new(effect.Name, copy =>
    {
        effect.Build(copy);
        copy.Attach(new PEDestoryTimed());
        copy.Attach(new SelfDestruct { selfdestruct_in = LongestEffectSeconds });

        // While game time is paused no copy plays or ends, and all would go off together afterwards.
        copies.Enqueue(copy);
        // The ninth copy pushes out the first. A copy that ends by itself isn't taken from the
        // queue, so the limit covers the latest eight made, not those still playing.
        if (copies.Count > CopiesKept)
        {
            copies.Dequeue().Destroy();
        }
    });

    /// <summary>
    /// Screen y grows downwards and world y upwards, hence the swapped subtraction. A point 120
    /// right of Origin and 240 above it becomes (1, 2).
    /// </summary>
    private static SceneObject PlaceAt(SceneObject placed, Vector2 point, float depth) =>
        placed.At((point.X - Origin.X) / Zoom, (Origin.Y - point.Y) / Zoom, depth);

    private static SceneObject AddTarget(SceneObject world, string name, Rect bounds, float depth = 0)
    {
        SceneObject target = PlaceAt(world.Add(name, bounds), bounds.Centre, depth);
        // The size is converted like the position: an arrow of 64 by 56 gets a box of about 0.53
        // by 0.47.
        target.Attach(new HitBox(new Vector2(bounds.Width, bounds.Height) / Zoom));
        return target;
    }

    private static void AddArrow(SceneObject world, string name, Rect bounds, int direction)
    {
        SceneObject arrow = AddTarget(world, name, bounds);
        // Ties the arrow's Nudge to the message named by GameManager.Go; the direction goes to the
        // visual only.
        arrow.Attach(new MessageHandler(GameManager.Go, arrow.Attach(new ArrowVisual(direction)).Nudge));
    }

    private static void AddInstructions(SceneObject world, Rect bounds)
    {
        (string Key, string Effect)[] hints =
        [
            ("Click", "Set it off there"),
            ("Space", "Set it off mid-ring"),
            ("Z / Left", "Previous effect"),
            ("X / Right", "Next effect"),
        ];

        // The visible card is a child of the hit box object, so hiding that object removes both.
        SceneObject panel = AddTarget(world, GameManager.Instructions, bounds).AddPanel("Card", bounds);
        panel.AddText("How it works", bounds.At(26, 12, 200, 32), Theme.Kicker);
        foreach ((int index, (string key, string effect)) in hints.Index())
        {
            // Rows are 38 apart and 30 high. The fourth runs from 166 to 196, clear of the closing
            // line at 206.
            Rect row = bounds.At(22, 52 + (index * 38), bounds.Width - 32, 30);
            Rect keycap = row with { Width = 92 };
            panel.AddPlate(keycap, Theme.Raised).AddText(key, keycap, Theme.Subheading.Sized(19).Centred);
            panel.AddText(effect, row.At(106, 0, row.Width - 106, row.Height), Theme.Caption.In(Theme.White));
        }

        panel.AddText("Click this card to put it away", bounds.Row(206, 30), Theme.Caption.Centred);
    }
}
