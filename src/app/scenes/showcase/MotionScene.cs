/*
 * Lays out a playground view on the left and three panels on the right, for the sun, the robot and
 * the pinch gestures. Build creates the playground first, because the controls act on its Sun and
 * Robot objects. A small component sits between each control and its target: the slider drives
 * sunSlider, and the buttons drive moveButton, rotateButton or resetPosition. The gesture panel is
 * text only and attaches no handler.
 */
using System.Numerics;

namespace Vantora.App;

/// <summary>The <see cref="Playground"/> beside the controls that move its robot and its sun.</summary>
internal static class MotionScene
{
    public const string Name = "Motion";

    /// <summary>
    /// Where the slider starts, as a share of the track: just before the "Dusk" label at 0.75.
    /// </summary>
    private const float LateAfternoon = 0.722f;
    private const float TurnDegrees = 20;

    private static readonly Rect View = new(46, 92, 880, 574);
    private static readonly Rect Side = new(948, 92, 286, 574);

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Motion and light", backTo: ShowcaseScene.Name);

        // The view is upright; a broad slanted frame covers its corners.
        var playground = new Playground(root, View.Inset(9));
        // The playground is inset by 9, half this frame's width. The thin line follows on the same
        // rectangle, so it is added after the broad one.
        root.AddOutline(View, Theme.Panel, width: 18);
        root.AddOutline(View, Theme.Line, width: 1.5f);

        AddSunControls(AddGroup(root, "Sun", Side.Row(0, 128)), playground.Sun);
        AddRobotControls(AddGroup(root, "Robot", Side.Row(142, 232)), playground.Robot);
        AddPinchHints(AddGroup(root, "Pinch", Side.Row(388, 186)));
        OfflineStrips.AddTo(root);
    }

    private static SceneObject AddGroup(SceneObject root, string title, Rect bounds)
    {
        SceneObject group = root.AddPanel($"{title} panel", bounds);
        group.AddText(title, bounds.At(26, 8, 200, 32), Theme.Kicker);
        return group;
    }

    private static void AddSunControls(SceneObject group, SceneObject sun)
    {
        Rect track = group.Bounds.At(28, 42, 230, 44);
        sunSlider day = sun.Attach(new sunSlider { mainSlider = group.AddSlider("Time of day", track, LateAfternoon) });
        // The handler belongs to the component, which itself needs the slider, so it can be
        // connected only once both exist.
        day.mainSlider.Changed = day.sun;
        // The slider got its starting value before it had a handler, so the sun must be set once
        // by hand. Without this it would ignore the slider until the first drag.
        day.sun();
        string[] hours = ["Dawn", "Noon", "Dusk"];
        foreach ((int index, string hour) in hours.Index())
        {
            // Places the labels at a quarter, a half and three quarters of the track. On a width
            // of 230 their centres are at 57.5, 115 and 172.5; the 30 is half a label's width.
            group.AddText(hour, track.At((track.Width * (index + 1) / 4) - 30, 46, 60, 26), Theme.Caption.Centred);
        }
    }

    private static void AddRobotControls(SceneObject group, SceneObject robot)
    {
        // Gives a key's place in a grid of three columns. Each row moves 4 to the left to follow
        // the slanted panel, and a step of 58 leaves 6 between keys 52 high.
        Rect Key(int column, int row) => group.Bounds.At(24 - (row * 4), 46 + (row * 58), 244, 52).Column(column, 3, gap: 8);

        void AddMove(string name, Icon icon, Rect key, Vector3 step)
        {
            // One component per button, since each holds its own step. It is attached to the panel
            // and reaches the robot through objectTransform.
            var move = new moveButton { objectTransform = robot.Transform, translate = step };
            group.AddButton("", key, group.Attach(move).onButton, icon: icon, name: name);
        }

        void AddTurn(string name, Icon icon, Rect key, float degrees)
        {
            var turn = new rotateButton { objectTransform = robot.Transform, rotation = new(0, degrees, 0) };
            group.AddButton("", key, group.Attach(turn).onButton, icon: icon, name: name);
        }

        // Left turns are positive and right turns negative. The moves below take away as +Z and
        // right as +X, so opposite keys must keep opposite signs.
        AddTurn("Turn left", Icon.TurnLeft, Key(0, 0), TurnDegrees);
        AddMove("Move away", Icon.Up, Key(1, 0), Vector3.UnitZ);
        AddTurn("Turn right", Icon.TurnRight, Key(2, 0), -TurnDegrees);
        AddMove("Move left", Icon.Back, Key(0, 1), -Vector3.UnitX);
        AddMove("Move closer", Icon.Down, Key(1, 1), -Vector3.UnitZ);
        AddMove("Move right", Icon.Next, Key(2, 1), Vector3.UnitX);
        // This component is given no transform, so it goes on the robot itself. The first column's
        // key is widened to fill the row.
        group.AddButton("Back to centre", Key(0, 2) with { Width = 244 }, robot.Attach(new resetPosition()).resetPos);
    }

    private static void AddPinchHints(SceneObject group)
    {
        (string Gesture, string Effect)[] hints =
            [("Wheel or two fingers", "Zoom in and out"), ("Shift + wheel or three", "Move balloon and crate")];
        foreach ((int index, (string gesture, string effect)) in hints.Index())
        {
            Rect row = group.Bounds.At(22 - (index * 4), 50 + (index * 64), 264, 26);
            group.AddText(gesture, row, Theme.Subheading.Sized(21));
            group.AddText(effect, row.Offset(0, 26), Theme.Caption);
        }
    }
}
