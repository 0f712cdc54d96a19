/*
 * Checks how posted events become clicks, key presses, slider values and touches, and how window
 * points map to the layout. Most tests build a bare scene and run one frame first, because a scene
 * takes no input before its first frame. AddButton puts each button at the same Place and logs its
 * name in clicks, which tells which of several overlapping buttons answered.
 */
using System.Numerics;
using Vantora.App;
using static Vantora.Platform.InputEvent;

namespace Vantora.Tests.Platform;

public sealed class InputTests
{
    private static readonly Rect Place = new(100, 100, 200, 50);

    private readonly List<string> clicks = [];

    [Fact]
    public void TheTopMostShownControlTakesTheClickEvenIfItIsDisabledOrAModalPanel()
    {
        Button top = null!;
        SceneObject modal = null!;
        using var game = TestGame.With(root =>
        {
            // Later additions lie on top: the click-through glass covers both buttons and must let
            // clicks pass, and the modal stays hidden until it is shown.
            AddButton(root, "bottom");
            top = AddButton(root, "top");
            root.Add("Glass").Attach(new Button { IsClickThrough = true });
            modal = root.AddModal("Modal");
        }).Frames();

        game.ClickAt(Place.Centre);
        top.Interactable = false;
        game.ClickAt(Place.Centre);
        top.Owner.Hide();
        game.ClickAt(Place.Centre);
        modal.Show();
        game.ClickAt(Place.Centre);

        // Of four clicks, the first reaches top, the disabled top swallows the second, bottom gets
        // the third once top is hidden, and the modal stops the fourth.
        Assert.Equal(["top", "bottom"], clicks);
    }

    [Fact]
    public void AClickHasToBeginAndEndOnTheControl()
    {
        using var game = TestGame.With(root => AddButton(root, "button")).Frames();
        game.Send(new PointerPressed(Place.Centre)).Send(new PointerReleased(Vector2.Zero));
        game.Send(new PointerPressed(Vector2.Zero)).Send(new PointerReleased(Place.Centre));
        Assert.Empty(clicks);
    }

    [Fact]
    public void QuickClicksAndKeysWaitForTheScenesFirstFrameAndNoneIsLost()
    {
        using var game = TestGame.With(root => AddButton(root, "click").Owner.EachFrame(() =>
        {
            if (root.Scene.Engine.Input.KeyWentDown("x"))
            {
                clicks.Add("key");
            }
        }));
        InputEvent[] burst =
            [new PointerPressed(Place.Centre), new PointerReleased(Place.Centre), new KeyPressed("x"), new KeyPressed("x")];

        // No frame has run yet, so the whole burst has to wait in the queue.
        game.Send([.. burst, .. burst, .. burst]);
        Assert.Empty(clicks);
        game.Frames(10);

        // Three bursts hold three clicks and six key presses. KeyWentDown is read once a frame, so
        // each press needs a frame of its own, and ten frames are enough.
        Assert.Equal((3, 6), (clicks.Count(what => what == "click"), clicks.Count(what => what == "key")));
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnds()
    {
        Slider slider = null!;
        using var game = TestGame.With(root => slider = root.AddSlider("Slider", Place, 0)).Frames();

        game.Send(new PointerPressed(new(150, 120)));
        // The slider starts at 100 and is 200 wide, so 150 lies a quarter of the way along.
        Assert.Equal(0.25f, slider.Value);
        // The drag ends far to the right and is held at 1. The move after the release must be
        // ignored, or the value would become 0.5.
        game.Send(new PointerMoved(new(900, 600)), new PointerReleased(new(900, 600)), new PointerMoved(Place.Centre));
        Assert.Equal(1, slider.Value);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void TheWheelsPinchFollowsTheLastNotchAndEndsSoonAfterItOrWithTheScene(int framesPerSecond)
    {
        using var game = TestGame.With(_ => { }).Frames();
        Input input = game.Engine.Input;
        (int Fingers, int Way) Turn(float notches, bool withShift = false)
        {
            // Posts one turn, runs one frame and returns the number of touches with the horizontal
            // direction of the last one.
            input.Post(new WheelTurned(notches, withShift));
            game.Frames(1, seconds: 1.0 / framesPerSecond);
            return (input.Touches.Count, input.Touches is [.., var last] ? Math.Sign(last.Delta.X) : 0);
        }

        // A single notch back reverses the pinch at once, even after 40 the other way, so turns
        // are not summed.
        Assert.Equal([(2, 1), (2, -1), (2, -1)], [Turn(40), Turn(-1), Turn(-40)]);
        Assert.Equal((3, -1), Turn(-0.01f, withShift: true));
        Assert.InRange(input.Touches[0].Delta.X, 0, 1);

        Turn(40);
        // Runs at most a quarter of a second: 15 frames at 60 a second, 2 at 10.
        Assert.Empty(game.Frames(framesPerSecond / 4, seconds: 1.0 / framesPerSecond).Engine.Input.Touches);

        // Turning the wheel around a change of scene must leave no touches in the new one, not
        // even a frame later.
        game.Engine.LoadScene("Test");
        Turn(40);
        Assert.Equal((0, 0), Turn(40));
        Assert.Empty(game.Frames().Engine.Input.Touches);
    }

    /// <summary>
    /// The rows cover different proportions; half of each window's width and height must land on
    /// the centre of the layout.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(800, 600, 400, 300)]
    [InlineData(2000, 720, 1000, 360)]
    public void TheLayoutIsCentredInAnyWindow(int width, int height, float x, float y) =>
        Assert.Equal(Layout.Screen.Centre, Viewport.Fit(width, height).ToLayout(new Vector2(x, y)));

    private Button AddButton(SceneObject root, string name) => root.AddButton(name, Place, () => clicks.Add(name));
}
