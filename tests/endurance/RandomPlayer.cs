/*
 * Drives a running game with weighted random input while keeping its own model of the wallet in
 * coins. Act draws one action; input and waiting go through Frame, which works out the expected
 * change from the name of the clicked control, runs one frame and compares the model with both the
 * live and the stored balance. FollowVideo adds prizes that fall due later, when a video closes. A
 * mismatch leaves Act as an exception.
 */
using System.Globalization;
using System.Numerics;

namespace Vantora.Tests.Endurance;

/// <summary>Plays at random, keeps its own account of the coins, and checks the game against it after every frame.</summary>
public sealed class RandomPlayer(int seed)
{
    private static readonly string[] Keys = ["z", "x", "left", "right", "space", "q", "w", "e", "1", "2"];

    /// <summary>
    /// One generator serves all the choices, so a seed repeats its sequence of actions. An added or
    /// removed draw shifts everything after it.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly TestGame game = TestGame.Start();
    private int coins;
    /// <summary>
    /// Null while no video is followed. EndsAt is on the engine's RealTime clock, and a Prize of 0
    /// marks a video that pays nothing.
    /// </summary>
    private (Scene Scene, int Prize, double EndsAt)? video;

    public int Purchases { get; private set; }

    public int PaidVideos { get; private set; }

    public void Act()
    {
        // The bounds are cumulative and tried from the top, so a share is the distance to the
        // bound before: 600 to 679 makes 8 percent double clicks, 870 and 871 make 0.2 percent
        // restarts.
        switch (random.Next(1000))
        {
            case < 600:
                Click(PointOfAControl(), times: 1);
                break;
            case < 680:
                Click(PointOfAControl(), times: 2);
                break;
            case < 740:
                Click(new Vector2(random.Next(Layout.Width), random.Next(Layout.Height)), times: 1);
                break;
            case < 800:
                Post(new InputEvent.KeyPressed(Keys[random.Next(Keys.Length)]));
                break;
            case < 820:
                Post(new InputEvent.WheelTurned(random.Next(-3, 4), WithShift: random.Next(2) == 0));
                break;
            case < 840:
                Post(new InputEvent.FocusChanged(random.Next(2) == 0));
                break;
            case < 850:
                game.Network.IsUp = random.Next(3) > 0;
                break;
            case < 870:
                game.Time.ShiftWallClock(TimeSpan.FromHours(random.Next(-30, 60)));
                break;
            case < 872:
                Restart();
                break;
            case < 985:
                Frame(seconds: random.NextDouble() * 8);
                break;
            default:
                Enumerable.Range(0, 30).ToList().ForEach(_ => Frame(seconds: 0.1));
                break;
        }
    }

    // Back is taken less often than the rest, or the player would never stay anywhere.
    private Vector2 PointOfAControl()
    {
        // A control counts only if it is the topmost one at its own centre, so covered ones are
        // left out. With none left, the point is the origin.
        SceneObject[] controls =
        [
            .. game.ActiveObjects().Where(found => found.Find<Control>() is not (null or Blocker)
                && game.Engine.ControlAt(found.Bounds.Centre)?.Owner == found
                && (found.Name is not ("Back" or "Skip") || random.Next(3) == 0)),
        ];
        return controls.Length > 0 ? controls[random.Next(controls.Length)].Bounds.Centre : default;
    }

    private void Post(InputEvent inputEvent)
    {
        game.Engine.Input.Post(inputEvent);
        Frame();
    }

    private void Click(Vector2 point, int times)
    {
        // All the clicks are queued first and then get one frame each. The control under the point
        // is looked up again before each frame, because the first click may have changed what lies
        // there.
        for (int i = 0; i < times; i++)
        {
            game.Engine.Input.Post(new InputEvent.PointerPressed(point));
            game.Engine.Input.Post(new InputEvent.PointerReleased(point));
        }

        string? last = null;
        for (int i = 0; i < times; i++)
        {
            last = game.Engine.ControlAt(point) is { Interactable: true } control ? control.Owner.Name : null;
            Frame(clicked: last);
        }

        // Two more frames leave time for the probe's answer to take effect before the game must be
        // running again.
        if (last == "Retry" && game.Network.IsUp)
        {
            Frame();
            Frame();
            Assert.Equal((1, false), (game.Engine.Clock.Scale, game.Shows("Offline strip")));
        }
    }

    private void Restart()
    {
        string[] Progress() =>
            [.. Expected.Slots.Select(slot => $"{slot.IsOwnedIn(game)} {game.Stored($"SavedCash{slot.Name}AD")}")];
        (string[] progress, int chosen) = (Progress(), game.Stored("character"));
        // A video cut off by the restart pays nothing, so it is dropped here, while coins stays as
        // it is and must match the reloaded wallet.
        video = null;
        game.Restart();
        Assert.Equal(progress, Progress());
        Assert.Equal((chosen, coins), (game.Stored("character"), GobalCash.TotalCash));
    }

    private void Frame(double seconds = TestGame.FrameSeconds, string? clicked = null)
    {
        Scene scene = game.Engine.Scene;
        // Must come before the frame: the price depends on ownership and the stored view count,
        // which the click itself can change.
        coins += ChangeFor(clicked);
        game.Frames(1, seconds);
        FollowVideo(scene, clicked);

        // A new scene's first frame takes no input, and may pay.
        if (game.Engine.Scene != scene)
        {
            // The prize is added before the nested call, whose own check then covers the new
            // scene's first frame.
            coins += game.Scene == "Victory" ? 500 : 0;
            Frame();
        }

        Assert.Equal((coins, coins), (GobalCash.TotalCash, game.Stored("SavedCash")));
        int chosen = game.Stored("character");
        Assert.True(
            chosen == 0 || Expected.Slots.Single(slot => slot.Code == chosen).IsOwnedIn(game), "A locked costume is in use.");
        Assert.Empty(game.Log.Errors);
        game.Log.Messages.Clear();
    }

    private int ChangeFor(string? clicked)
    {
        if (clicked is "+500" or "+1000" or "+10000")
        {
            return int.Parse(clicked, CultureInfo.InvariantCulture);
        }

        // Matches exactly two words: "Buy CH1_2" gives the name CH1_2, while null or any other
        // shape changes no coins.
        if (clicked?.Split(' ') is not ["Buy" or "Chest", var name])
        {
            return 0;
        }

        Expected slot = Expected.Unlockable.Single(candidate => candidate.Name == name);
        Assert.False(slot.IsOwnedIn(game), $"{name} is owned and still on offer.");
        // Each view takes 1000 off: six steps with two views cost 4000. A balance equal to the
        // price is enough.
        int price = (slot.Steps - game.Stored($"SavedCash{name}AD")) * 1000;
        if (clicked[0] == 'C' || coins < price)
        {
            return 0;
        }

        Purchases++;
        return -price;
    }

    private void FollowVideo(Scene scene, string? clicked)
    {
        double now = game.Engine.Clock.RealTime;
        bool isShowing = game.Engine.Overlay.Find("Rewarded video") is not null;
        if (video is { } ended && !isShowing)
        {
            video = null;
            // A prize is due only if the video was not skipped and this frame began in the scene
            // where the video did.
            if (clicked != "Skip" && ended.Scene == scene)
            {
                Assert.True(now >= ended.EndsAt - 0.001, "A video ended early.");
                coins += ended.Prize;
                PaidVideos++;
            }
        }
        else if (video is null && isShowing)
        {
            video = (scene, clicked switch { "Gift" => 1000, "Watch video" => 2000, _ => 0 }, now + 5);
        }
    }
}
